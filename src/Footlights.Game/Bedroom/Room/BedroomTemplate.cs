/*
 * Builds the bedroom page and fills BedroomView for its mediator. Build first makes the room
 * picture and its scroll view, because Furniture, Heroine and Slots hang their objects on that
 * picture and so move with it. Furniture and Slots both walk RoomPlan.Places, which keeps a piece
 * and its tap area at the same corner. The buttons, the top bar and the two panels hang on the
 * root and stay put while the room scrolls. The panels start hidden, and the mediator's states
 * show them.
 */
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Player;
using Footlights.Game.Shell.TopBars;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.Room;

/// <summary>The room above the theatre, three screens wide, and the controls of each of its states.</summary>
internal static class BedroomTemplate
{
    /// <summary>Shows below the room while that is lifted clear of the furniture list.</summary>
    private static readonly Color Floor = Color.Hex(0xb47a58);

    public static void Build(SceneObject root)
    {
        var view = root.Page<BedroomView>();
        view.FurntiureAtlases = [App.Assets.Load<SpriteAtlas>("Atlas/Furniture")];
        var window = root.Group(nameof(view.BgScroll)).Stretch().Add(new Image { Color = Floor });
        view.ImgScrollBg = window.Picture("room_background").At(Anchor.Bottom);
        // The mediator reckons the room's X from its right edge, and ResetFurnitureScale restores
        // this same pivot after a picture; another pivot here would shift the centring.
        view.ImgScrollBg.Transform.Pivot = Anchor.BottomRight.Fraction();
        view.BgScroll = window.Object.Add(
            new ScrollView { Content = view.ImgScrollBg.Transform, Horizontal = true, Vertical = false });

        Furniture(view);
        Heroine(view);
        Slots(view);

        view.BtnBack = root.BackButton();
        view.BtnDressUpRoomMode = Entrance(root, "BtnDressUpRoomMode", "home_bedroom", "布置")
            .At(Anchor.BottomLeft, Metrics.Margin, 40);
        view.BtnDressUpPlayerMode = Entrance(root, "BtnDressUpPlayerMode", "home_dress", "换装")
            .At(Anchor.BottomRight, Metrics.Margin, 40);
        view.ImgFurnitureDots = view.BtnDressUpRoomMode.Badge().At(Anchor.TopRight, 6, 6);
        view.ImgPlayerDressUpDots = view.BtnDressUpPlayerMode.Badge().At(Anchor.TopRight, 6, 6);

        view.TopBar = root.DiamondBar().At(Anchor.TopRight, Metrics.Margin);
        view.DiamondTransform = view.TopBar.Transform;
        // This is the top bar's own transform, whose Y the states set, so changing the pivot also
        // changes where DiamondsY and DiamondsYWhileDecorating put the bar.
        view.DiamondTransform.Pivot = new Vector2(1, 0.25f);

        view.DecorationPanel = Decorating(root, view).Hidden();
        view.ScreenshotPanel = Viewfinder(root, view).Hidden();
    }

    private static void Furniture(BedroomView view)
    {
        // Indexed by the type's number, so each place's type must lie below this length or the
        // assignment in the loop throws.
        view.FurnituresImage = new Image?[PlayerDataProxy.FurnitureTypes.Length];
        foreach (var place in RoomPlan.Places)
        {
            var picture = view.ImgScrollBg.Slot($"{place.Type}", Fit.Stretch).At(Anchor.TopLeft, place.X, place.Y);
            view.FurnituresImage[(int)place.Type] = picture;
            if (place.Type == FURNITURE_TYPE.CARPET_LARGE)
            {
                // The halves overlap a little, or a seam would show at fractions of a pixel.
                var right = view.ImgScrollBg.Transform.Width - place.X - 2;
                view.CarpetLargeMirror = view.ImgScrollBg.Slot("CarpetLargeMirror", Fit.Stretch)
                    .At(Anchor.TopLeft, right, place.Y);
                // The flip makes the mirror reach leftwards from its position. In a room 3000
                // wide, a half 500 wide at X 1000 covers 1000 to 1500; the mirror is placed at
                // 1998 and covers 1498 to 1998, an overlap of 2.
                view.CarpetLargeMirror.Transform.Scale = new Vector2(-1, 1);
            }
        }
    }

    private static void Heroine(BedroomView view)
    {
        // She is a child of the room picture, so she scrolls with the room and shrinks with it
        // when it is fitted for the story's picture.
        view.Avatar = view.ImgScrollBg.Group(nameof(view.Avatar)).At(Anchor.Bottom, y: 96).Sized(340, 860);
        view.Avatar.Picture("room_floor_shadow").At(Anchor.Bottom, -6, -18);
        view.PlayerSkeletonGraph = view.Avatar.Heroine(height: 860).At(Anchor.Bottom);
    }

    /// <summary>The whole of a piece takes the tap, and a tag at its middle says so.</summary>
    private static void Slots(BedroomView view)
    {
        view.FurnitureItemsPanel = view.ImgScrollBg.Group(nameof(view.FurnitureItemsPanel)).Stretch().Hidden();
        foreach (var place in RoomPlan.Places)
        {
            // The tap area takes its size from the type's default piece, not from the one in use,
            // so it stays the same when the player changes furniture.
            var size = Sprite.Named(PlayerDataProxy.DefaultFurntiureId[(int)place.Type]).Size;
            // The large carpet's sprite is only half of it, so a sprite 300 wide gives a tap area
            // of 600 that takes in the mirror too.
            var width = place.Type == FURNITURE_TYPE.CARPET_LARGE ? 2 * size.X : size.X;
            var button = view.FurnitureItemsPanel.Group($"Slot{place.Type}")
                .At(Anchor.TopLeft, place.X, place.Y).Sized(width, size.Y).Tappable();

            // The pill grows by 27 per character. Two characters give 84 + 54 = 138, of which the
            // label keeps 138 - 52 - 18 = 68; its left inset of 52 clears the icon, which ends at
            // 20 + 32.
            var tag = button.Panel(Boxes.PaperPill).Sized(84 + 27 * place.Caption.Length, 60);
            tag.Icon("icon_edit", 32, Palette.Berry).At(Anchor.Left, 20);
            tag.Label(place.Caption, TextStyles.SmallStrong).Stretch(52, 0, 18, 0);
            // The mediator looks slots up in this list by FurnitureType, to centre the room on one
            // and to switch its dot.
            view.FurntinureItemList.Add(
                button.Object.Add(
                    new FurnitureItem { FurnitureType = place.Type, BtnClick = button, ImgDot = tag.Badge() }));
        }
    }

    /// <summary>
    /// The parts overlap on purpose: 140 for the pill from the top and 52 for the caption from the
    /// bottom make 192 in a height of 164, so the caption covers the pill's lowest 28.
    /// </summary>
    private static Button Entrance(SceneObject root, string name, string picture, string caption)
    {
        var button = root.Group(name).Sized(140, 164).Tappable();
        button.Panel(Boxes.PaperPill with { Shadow = Boxes.SoftShadow })
            .At(Anchor.Top).Sized(140).Picture(picture).Sized(108);
        button.Tag(caption).At(Anchor.Bottom).Sized(116, 52).Caption().Style = TextStyles.SmallStrong;
        return button;
    }

    private static SceneObject Decorating(SceneObject root, BedroomView view)
    {
        var panel = root.Group(nameof(view.DecorationPanel)).Stretch();
        var hint = panel.Panel(Boxes.Glass).At(Anchor.TopLeft, Metrics.Margin, 84).Sized(252, 52).Rises();
        hint.Label("左右拖动，轻点更换", TextStyles.Caption, Color.White).Stretch();
        // Both buttons lie in the same spot, since ShowWayOutOfDecorating shows at most one of
        // them at a time.
        view.BtnExitDressUpRoomMode = panel.PrimaryButton("BtnExitDressUpRoomMode", "完成").At(Anchor.Bottom, y: 32);
        view.BtnDressUpRoomModeCompleted = panel.PrimaryButton("BtnDressUpRoomModeCompleted", "布置好了")
            .At(Anchor.Bottom, y: 32);
        return panel;
    }

    /// <summary>Masks all but the band that the fitted room fills; nothing of it may reach into that band.</summary>
    private static SceneObject Viewfinder(SceneObject root, BedroomView view)
    {
        var panel = root.Group(nameof(view.ScreenshotPanel)).Stretch();
        panel.Backdrop("room_viewfinder");
        panel.Label("给房间拍张照", TextStyles.Title, Palette.Candle).At(Anchor.Top, y: 248);
        panel.Divider().At(Anchor.Top, y: 312);
        panel.Label("发给想见的人看看", TextStyles.Small, Color.White).At(Anchor.Top, y: 346);

        view.BtnScreenshot = panel.ShutterButton("BtnScreenshot").At(Anchor.Bottom, y: 190);
        return panel;
    }
}
