using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Shell.MainPage;

/// <summary>Home: the heroine in front of her theatre, with the entrances around her.</summary>
internal static class MainPageTemplate
{
    private const float DockPitch = 164;

    public static void Build(SceneObject root)
    {
        var view = root.Page<MainPageView>();
        root.Backdrop("bg_theatre_front");
        view.Heroine = root.Heroine(height: 1400).At(Anchor.Top, -150, 300);

        view.PanelTopBar = root.StatusPanel().At(Anchor.Top, y: 28);
        view.BtnSettings = Tool(root, "BtnSettings", "icon_settings", "设置").At(Anchor.TopRight, Metrics.Margin, 124);
        view.BtnAnnouncement = Tool(root, "BtnAnnouncement", "icon_announcement", "公告")
            .At(Anchor.TopRight, Metrics.Margin, 252);
        view.BtnTurntable = Turntable(root).At(Anchor.BottomRight, 24, 590);
        Dock(root, view).At(Anchor.Bottom, y: 28);
        ChaptersEntrance.Build(root, view).At(Anchor.BottomRight, 28, 222);
    }

    private static Button Tool(SceneObject root, string name, string icon, string caption)
    {
        var button = root.IconButton(name, icon);
        button.Label(caption, TextStyles.SmallStrong.OverPicture(), Color.White).At(Anchor.Bottom, y: -40).Sized(100, 40);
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
        var dock = root.Card(Metrics.ContentWidth, 140);
        view.BtnBedroom = Entrance(0, "BtnBedroom", "home_bedroom", "卧室");
        view.BtnPlayerDressUp = Entrance(1, "BtnPlayerDressUp", "home_dress", "换装");
        view.BtnSubButton = Entrance(2, "BtnSubButton", "home_leads", "心动");
        view.BtnContact = Entrance(3, "BtnContact", "home_contacts", "通讯录");

        view.NewDots = view.BtnBedroom.Badge().At(Anchor.BottomRight, 16, 22);
        view.NewTips = view.BtnSubButton.Badge().At(Anchor.BottomRight, 16, 22).Hidden();
        view.MessageImage = view.BtnSubButton.SmallTag("新消息", 104).At(Anchor.Top, -40, -14).Bobs(4).Hidden();

        // Diamonds are spent behind the first two entrances, so their bar stands over those.
        view.TopBar = dock.DiamondBar().At(Anchor.TopLeft, 96, -112);
        return dock;

        Button Entrance(int place, string name, string picture, string caption)
        {
            var button = dock.Group(name).At(Anchor.Bottom, (place - 1.5f) * DockPitch, 14).Sized(152, 172).Tappable();
            button.Picture(picture).At(Anchor.Top);
            button.Label(caption, TextStyles.Heading with { Size = 28 }).Band(Anchor.Bottom, 4, 42);
            return button;
        }
    }
}
