/*
 * Builds the outfit page and stores its controls in ChangeClothingView, where the page's mediator
 * finds them. Build lays out the heroine, the tray and the buttons, and Rail adds the scroller
 * with its ClothingPanel. Entry is not called here: it goes into a Template that
 * ClothingPanelMediator instantiates for each outfit.
 */
using Footlights.Game.Bedroom.Avatar;

namespace Footlights.Game.Bedroom.Outfits;

/// <summary>Backstage: the heroine before the mirrors, and the rail of outfits below her.</summary>
internal static class ChangeClothingTemplate
{
    private const float EntryHeight = 216;

    public static void Build(SceneObject root)
    {
        var view = root.Page<ChangeClothingView>();
        root.Backdrop("venue_backstage");
        var heroine = root.Heroine(height: 1120).At(Anchor.Top, y: 84);
        view.PlayerPanel = heroine.Object.Add(new PlayerAnimationPanel { PlayerSkeletonGraphic = heroine });

        // Its lower corners lie below the screen.
        var tray = root.Card(Screen.Width, 440).At(Anchor.Bottom, y: -40).Rises();
        tray.Tag("选一身行头", 240).At(Anchor.TopLeft, Metrics.Margin, -34);
        // The rail starts at 34 and is 216 + 20 = 236 high, so it ends at 270, where the
        // description begins.
        view.PanelClothing = Rail(tray).Band(Anchor.Top, 34, EntryHeight + 20, sides: 20);
        view.LabelClothDesc = tray.Label("", TextStyles.Small with { Leading = 1.4f })
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 38, 270).Sized(460, 116);
        view.BtnNext = tray.PrimaryButton(nameof(view.BtnNext), "上场")
            .At(Anchor.TopRight, Metrics.Margin, 284).Sized(200, 88);
        view.BtnBack = root.BackButton();
    }

    private static ClothingPanel Rail(IPlaced tray)
    {
        var rail = tray.Scroller("Rail", sideways: true);
        // The layout sits on the object that receives the entries, so its PreferredWidth can size
        // the scrolled content once they are hung.
        return rail.Object.Add(new ClothingPanel
        {
            ClothingTemplate = new Template(Entry) { Name = "Outfit" },
            Parent = rail.Content.Object,
            HorizontalLayout =
                rail.Content.Object.Add(new HorizontalLayout { Spacing = 8, Padding = new Insets(9, 10) }),
        });
    }

    private static void Entry(SceneObject root)
    {
        var entry = root.Sized(132, EntryHeight).Add<ClothingItem>();
        entry.BtnChange = root.Tappable();
        root.Panel(Boxes.Tile with { Shadow = null }).Stretch();
        entry.Highlight = root.Panel(Boxes.Selected with { Shadow = null }).Stretch();

        // From her head to her hips: at full length she would be too small to tell.
        var window = root.Group("Window").Stretch(4, 6, 4, 44);
        // The window is 216 - 6 - 44 = 166 high, so the clip cuts off the lower 179 of the
        // picture's 345.
        window.Add<Clip>();
        entry.ImgTexture = window.Slot(nameof(entry.ImgTexture)).At(Anchor.Top).Sized(135, 345);
        entry.LabelName = root.Label("", TextStyles.Caption).Band(Anchor.Bottom, 6, 36, sides: 6).OneLine();
    }
}
