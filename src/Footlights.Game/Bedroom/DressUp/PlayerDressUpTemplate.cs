/*
 * Lays out the dress-up screen and fills the fields of its view. Build makes one hidden list for
 * each clothing type, then the tab bar, which links each tab to its list, so the lists must exist
 * first. The heroine and the screenshot controls follow, because later parts are drawn over
 * earlier ones. Cell builds the rows that the lists recycle; their contents come from
 * ClothingItemScrollerController and its mediator.
 */
using Footlights.Foundation.UI.Widgets;
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Player;
using Footlights.Game.Shell.TopBars;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;

namespace Footlights.Game.Bedroom.DressUp;

/// <summary>The heroine backstage, a rail of garments beside her, and a tab for each kind along the bottom.</summary>
internal static class PlayerDressUpTemplate
{
    /// <summary>
    /// Shared by the rail and the confirm buttons, which have the same right margin and so line up.
    /// </summary>
    private const float RailWidth = 260;
    private const float TabPitch = 112;

    /// <summary>
    /// The order here is the order along the bar. Lists are found by type, so tabs can be moved
    /// without touching them.
    /// </summary>
    private static readonly (CLOTHING_TYPE Type, string Icon, string Caption)[] Tabs =
    [
        (CLOTHING_TYPE.HAIR_STYLE, "icon_hair", "发型"),
        (CLOTHING_TYPE.DRESS, "icon_dress", "连衣裙"),
        (CLOTHING_TYPE.TOP, "icon_top", "上衣"),
        (CLOTHING_TYPE.SKIRT, "icon_skirt", "半裙"),
        (CLOTHING_TYPE.TROUSER, "icon_trousers", "裤子"),
        (CLOTHING_TYPE.SHOES, "icon_shoes", "鞋子"),
    ];

    public static void Build(SceneObject root)
    {
        var view = root.Page<PlayerDressUpView>();
        view.AtlasesIcon = [App.Assets.Load<SpriteAtlas>("Atlas/Wardrobe")];
        root.Backdrop("room_fitting_corner");

        var rail = root.Card(RailWidth, 930).At(Anchor.TopRight, Metrics.Gap, 124).Rises();
        // TabBar picks a list by the number of its type, so ClothingTypes must run in the order of
        // those numbers, from zero.
        view.ScrollerControllerList = [.. PlayerDataProxy.ClothingTypes.Select(type => List(rail, type))];
        TabBar(root, view.ScrollerControllerList).At(Anchor.Bottom, y: Metrics.Gap).Rises();

        view.BtnBack = root.BackButton();
        view.TopBar = root.DiamondBar().At(Anchor.TopRight, Metrics.Margin, 44);
        // Both buttons land on the same spot, since Confirm fixes place and size; they differ in
        // name and caption.
        view.BtnComfirm = Confirm(root, "BtnComfirm", "保存");
        view.BtnComfirmStory = Confirm(root, "BtnComfirmStory", "就穿这身");

        // The picture is of the whole screen, so its backdrop covers all but the heroine.
        view.ImgScreenshotBg = root.Backdrop("bg_pier");
        // The shadow and the skeleton share this group, so moving it moves both.
        view.Avatar = root.Group(nameof(view.Avatar)).At(Anchor.Bottom, -138, 180).Sized(420, 1070);
        view.Avatar.Picture("room_floor_shadow").At(Anchor.Bottom, -8, -20).Scaled(1.2f);
        view.PlayerSkeletonGraph = view.Avatar.Heroine(height: 1070).At(Anchor.Bottom);
        view.BtnExitScreenshot = root.BackButton("BtnExitScreenshot");
        view.BtnTakeScreenshot = root.ShutterButton("BtnTakeScreenshot").At(Anchor.Bottom, y: 28);
    }

    private static Button Confirm(SceneObject root, string name, string caption) =>
        root.PrimaryButton(name, caption).At(Anchor.BottomRight, Metrics.Gap, 174).Sized(RailWidth, 88);

    private static ClothingItemScrollerController List(Image rail, CLOTHING_TYPE type)
    {
        var list = rail.List($"List{type}", rowSize: 300, Cell).Stretch(22, 12, 22, 12).Hidden();
        (list.Spacing, list.Padding) = (12, new Insets(0, 10));
        // The controller sits on the list's own object, so switching the controller's object on or
        // off does the same to the list.
        return list.Object.Add(new ClothingItemScrollerController
        {
            Scroller = list,
            ClothingType = type,
            EmptyNote = new EmptyNote(list, EmptyNote.Offline),
        });
    }

    private static Image TabBar(SceneObject root, List<ClothingItemScrollerController> lists)
    {
        var bar = root.Card(Screen.Width - 2 * Metrics.Gap, 140);
        var group = bar.Object.Add<ToggleGroupEx>();
        foreach (var (place, (type, icon, caption)) in Tabs.Index())
        {
            var list = lists[(int)type];
            // Places 0 to 5 are centred on 2.5, so the tabs stand from -280 to 280; at 108 wide
            // they leave gaps of 4.
            var tab = bar.Group($"Tab{type}")
                .At(Anchor.Center, (place - 2.5f) * TabPitch).Sized(108, 104).Add<ToggleEx>();
            tab.BackgroundSubPanel = TabFace(tab, new Box(Color.Clear), icon, caption, Palette.Muted);
            tab.CheckmarkSubPanel =
                TabFace(tab, new Box(Palette.Rose, 20) { FillEnd = Palette.Peach }, icon, caption, Color.White);
            (tab.Graphic, tab.HasTransition, tab.group) = (tab.CheckmarkSubPanel, false, group);
            // Subscribed before isOn is set, so that switching on the dress tab also opens its
            // list. The lists start hidden.
            tab.ValueChanged += list.SetActive;
            tab.isOn = type == CLOTHING_TYPE.DRESS;
            // The list's controller lights this dot, so it must be assigned before Load, which
            // updates it.
            list.ImgTabDot = tab.Badge().At(Anchor.TopRight, 4, 2).Sized(22);
        }

        return bar;
    }

    private static Image TabFace(ToggleEx tab, Box box, string icon, string caption, Color ink)
    {
        var face = tab.Panel(box).Stretch();
        face.Icon(icon, 54, ink).At(Anchor.Top, y: 10);
        face.Label(caption, TextStyles.Caption with { Face = Face.Bold }, ink).Band(Anchor.Bottom, 6, 34);
        return face;
    }

    /// <summary>
    /// Makes an empty cell for the list to fill. In a row of 300 the picture ends at 8 + 200 = 208,
    /// where the name begins; the name ends at 246, and the pill starts at 300 - 11 - 42 = 247.
    /// </summary>
    private static ClothingIconItem Cell(SceneObject list)
    {
        var cell = CatalogueCellTemplate.Tile<ClothingIconItem>(list);
        var well = cell.Panel(CatalogueCellTemplate.Well with { Radius = 15 }).At(Anchor.Top, y: 8).Sized(200);
        cell.ImgIcon = well.Slot(nameof(cell.ImgIcon)).Sized(200);
        cell.ImgIcon.CornerRadius = 15;
        cell.LabelName = cell.Label("", TextStyles.Small).OneLine().Band(Anchor.Top, 208, 38, sides: 10);
        cell.StatePill("穿着中").At(Anchor.Bottom, y: 11);
        cell.ImgNewDot = cell.Badge().At(Anchor.TopRight, 12, 12);
        return cell;
    }
}
