/*
 * Builds home under the given root and fills the fields of MainPageView, which
 * MainPageViewMediator then wires up. Build goes from back to front: backdrop, glints and heroine
 * first, then the bars and tools, then the dock, and the chapters entrance at the end. Small
 * helpers make the repeated buttons, and Dock also places the news marks and the diamond bar,
 * since they hang on its entrances or on the dock itself.
 */
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Shell.MainPage;

/// <summary>Home: the heroine on the pier at dusk, with the entrances around her.</summary>
internal static class MainPageTemplate
{
    /// <summary>
    /// From the centre of one entrance to the next; as each is 152 wide, 20 is left between them.
    /// </summary>
    private const float DockPitch = 172;

    /// <summary>How much of the dock lies below the screen, taking its lower corners out of sight.</summary>
    private const float DockOverhang = 40;

    public static void Build(SceneObject root)
    {
        var view = root.Page<MainPageView>();
        root.Backdrop("bg_pier");
        view.Glints = root.Sparkles(rate: 2).At(Anchor.TopRight, 20, 690).Sized(280, 90);
        view.Heroine = root.Heroine(height: 1500).At(Anchor.Top, -164, 180);

        view.PanelTopBar = root.StatusPanel().At(Anchor.Top, y: 36);
        view.BtnSettings = Tool(root, "BtnSettings", "icon_settings", "设置").At(Anchor.TopRight, 50, 172);
        view.BtnAnnouncement = Tool(root, "BtnAnnouncement", "icon_announcement", "公告").At(Anchor.TopRight, 50, 300);
        view.BtnTurntable = Turntable(root).At(Anchor.TopRight, 20, 436);
        // A negative offset from the bottom pushes the card below the screen's edge by the same
        // amount that Dock adds to its height.
        Dock(root, view).At(Anchor.Bottom, y: -DockOverhang);
        ChaptersEntrance.Build(root, view).At(Anchor.BottomRight, 28, 214);
    }

    private static Button Tool(SceneObject root, string name, string icon, string caption)
    {
        var button = root.IconButton(name, icon);
        // The caption is 40 high and placed 40 below the button's lower edge, so it hangs just
        // under the icon.
        button.Label(caption, TextStyles.SmallStrong.OverPicture(), Color.White)
            .At(Anchor.Bottom, y: -40).Sized(100, 40);
        return button;
    }

    private static Button Turntable(SceneObject root)
    {
        var button = root.Group("BtnTurntable").Sized(136, 156).Tappable();
        button.Picture("home_turntable").At(Anchor.Top);
        button.SmallTag("幸运转盘", 132).At(Anchor.Bottom);
        return button;
    }

    private static Image Dock(SceneObject root, MainPageView view)
    {
        // 184 high in all, of which the upper 144 stay on the screen.
        var dock = root.Card(Screen.Width, 144 + DockOverhang);
        view.BtnBedroom = Entrance(0, "BtnBedroom", "home_bedroom", "卧室");
        view.BtnPlayerDressUp = Entrance(1, "BtnPlayerDressUp", "home_dress", "换装");
        view.BtnSubButton = Entrance(2, "BtnSubButton", "home_leads", "心动");
        view.BtnContact = Entrance(3, "BtnContact", "home_contacts", "通讯录");

        // Unlike the two marks below, this one is not hidden here: the mediator's constructor does
        // that.
        view.NewDots = view.BtnBedroom.Badge().At(Anchor.BottomRight, 16, 22);
        view.NewTips = view.BtnSubButton.Badge().At(Anchor.BottomRight, 16, 22).Hidden();
        view.MessageImage = view.BtnSubButton.SmallTag("新消息", 104).At(Anchor.Top, -40, -14).Hidden();

        // Diamonds are spent behind the first two entrances, so their bar stands over those.
        view.TopBar = dock.DiamondBar("装扮基金").At(Anchor.TopLeft, 76, -120);
        return dock;

        Button Entrance(int place, string name, string picture, string caption)
        {
            // Places 0 to 3 give offsets of -258, -86, 86 and 258, so the four stand evenly about
            // the middle; 1.5 is the mean place and must change if an entrance is added. Each
            // rises 46 above the card's top edge and ends 126 below it, clear of the part that is
            // off the screen.
            var button = dock.Group(name).At(Anchor.Top, (place - 1.5f) * DockPitch, -46).Sized(152, 172).Tappable();
            button.Picture(picture).At(Anchor.Top);
            button.Label(caption, TextStyles.Heading with { Size = 28 }).Band(Anchor.Bottom, 4, 42);
            return button;
        }
    }
}
