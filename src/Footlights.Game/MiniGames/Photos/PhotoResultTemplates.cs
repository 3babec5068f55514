/*
 * Builds the panel that saves a photo and the one that shares it, and fills in the fields of their
 * widgets. Both lay out the photo through Print, whose frame the widgets later scale to the
 * picture's proportions. Texts and pictures that depend on the camera row stay empty here until
 * SetContent.
 */
namespace Footlights.Game.MiniGames.Photos;

/// <summary>The photo page's two result panels.</summary>
internal static class PhotoResultTemplates
{
    /// <summary>
    /// Cards are 146 wide, which leaves a gap of 12 between neighbours.
    /// </summary>
    private const float CardPitch = 158;
    private const float FlashSeconds = 0.4f;

    /// <summary>
    /// A lead's position here gives his card its place and its name, Head0 to Head3. There are
    /// four, as many as the LeadingMan columns of a camera row.
    /// </summary>
    private static readonly (string Name, string Head)[] Leads =
        [("程砚", "head_maroden"), ("唐灿", "head_tevirlo"), ("闻叙", "head_salmeric"), ("梁渡", "head_doravik")];

    private static readonly Box Mount = new(Color.White, 6) { Shadow = Boxes.SoftShadow };

    public static GroupPhotoResultWidget Group(SceneObject panel)
    {
        var result = panel.Add<GroupPhotoResultWidget>();
        panel.Backdrop();
        result.Title = panel.Header("");
        (result.Frame, result.Photo) = Print(panel, new Vector2(510, 907), centreY: 652, border: 10);

        result.SaveBtn = panel.SecondaryButton("SaveBtn", "保存照片").At(Anchor.Bottom, -164, 82);
        result.NextBtn = panel.PrimaryButton("NextBtn", "继续剧情").At(Anchor.Bottom, 164, 82);
        // The button holds two labels in the same place. ChangeNextBtnText finds them by these
        // names and shows one of them, so the names must match the widget's constants.
        result.NextBtn.Caption().Named(GroupPhotoResultWidget.ToStory);
        result.NextBtn.Label("返回换装", TextStyles.Action, Color.White).Named(GroupPhotoResultWidget.ToDress).Stretch();
        panel.Label("照片会保存到「图片」文件夹", TextStyles.Caption).At(Anchor.Bottom, y: 28);
        panel.Flashes(FlashSeconds);
        return result;
    }

    public static HomePhotoResultWidget Home(SceneObject panel)
    {
        var result = panel.Add<HomePhotoResultWidget>();
        panel.Backdrop();
        result.Title = panel.Header("");
        (var frame, result.Image) = Print(panel, new Vector2(654, 354), centreY: 430, border: 16);
        result.Frame = frame.Transform;

        var card = panel.Card(Metrics.ContentWidth, 410).At(Anchor.Top, y: 706).Rises(0.15f);
        card.Label("第一个想给谁看？", TextStyles.Heading).At(Anchor.Top, y: 38);
        card.Divider().At(Anchor.Top, y: 94);
        var picker = card.Group("LeadingManSelect").Band(Anchor.Top, 150, 216);
        foreach (var (index, (name, head)) in Leads.Index())
        {
            // Subtracting 1.5 centres the four cards: their offsets are -237, -79, 79 and 237.
            // Another number of leads needs another middle.
            LeadCard(picker, $"Head{index}", name, head).At(Anchor.Center, (index - 1.5f) * CardPitch);
        }

        result.LeadingManSelect = picker.Add<CameraLeadingManSelect>();
        result.ShareBtn = panel.PrimaryButton("ShareBtn", "分享给他").At(Anchor.Bottom, y: 82);
        panel.Flashes(FlashSeconds);
        return result;
    }

    /// <summary>A print, taped to the wall. The frame is exactly the photo; its mount reaches beyond it.</summary>
    private static (Image Frame, RawImage Photo) Print(SceneObject panel, Vector2 size, float centreY, float border)
    {
        // The widgets work out their scale from this frame's width and height, so the border must
        // not count towards its size. Mount, photo and tape are its children and are scaled with
        // it.
        var frame = panel.Slot("Frame").CenteredAt(Screen.Width / 2f, centreY).Sized(size.X, size.Y);
        // The negative inset lets the mount stand out by the border on each side: with 10, a 510
        // by 907 photo gets a mount of 530 by 927.
        frame.Panel(Mount).Stretch(-border);
        var photo = frame.Group("Photo").Stretch().Add<RawImage>();
        frame.Picture("photo_tape").At(Anchor.Top, y: -border - 26).Rotated(-4);
        return (frame, photo);
    }

    private static CameraLeadingManCard LeadCard(SceneObject picker, string objectName, string name, string head)
    {
        var card = picker.BoxButton(objectName, Boxes.Tile).Sized(146, 212);
        // The check mark sits inside the Select panel, so switching that one object shows or hides
        // both.
        card.Panel(Boxes.Selected).Named("Select").Stretch()
            .Panel(Boxes.RosePill).At(Anchor.Top, y: -22).Sized(44).Icon("icon_check", 28);
        card.Icon(head, 118).At(Anchor.Top, y: 26);
        card.Label(name, TextStyles.Strong).Band(Anchor.Bottom, 14, 46);
        card.Panel(new Box(Palette.Night.WithAlpha(0.6f), Boxes.Tile.Radius))
            .Named("Lock")
            .Stretch()
            .Icon("icon_lock", 56);
        return card.Object.Add<CameraLeadingManCard>();
    }
}
