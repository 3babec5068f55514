/*
 * Builds the announcement page as three cards on one view, all made at once by Notice from a
 * picture, a title and a body. Build stores each card's panel and its still empty group line in
 * the view. The mediator later writes the group number into those lines and picks the card to
 * show. The buttons call the view's methods, which pass the tap on to the mediator's actions.
 */
namespace Footlights.Game.Shell.Announcement;

/// <summary>Three notices from the theatre's door, each a picture, a few lines and the players' group.</summary>
internal static class GameAnnouncementTemplate
{
    private const float BannerHeight = 280;
    private const float WordsWidth = 556;

    private const string News = """
        小满剧场今夏重新开门，座位九十六个。
        · 六章故事现已上演，四位搭档等你对戏
        · 读完剧情看看「心动」，也许有人找你
        · 登台之前，记得挑一身合适的戏服
        · 幸运转盘每天免费一次，转转都有钻石
        """;

    private const string ComingSoon = "这一幕还在排练。\n布景的漆没干，台词也还在改。\n等幕再起时，我们不见不散。";
    private const string Locked = "戏要一幕一幕地演。\n先走完前面的故事，\n这一幕就会为你拉开。";

    public static void Build(SceneObject root)
    {
        var view = root.Page<GameAnnouncementView>();
        root.Scrim();
        (view.PanelAnnouncement, view.LabelAnnQQ) = Notice(view, "bg_stage_lit", "开演公告", News, Anchor.Left);
        (view.PanelComingSoon, view.LabelComingSoonQQ) = Notice(view, "bg_backstage", "敬请期待", ComingSoon);
        (view.PanelChapterUnlock, view.LabelUnlockQQ) = Notice(view, "bg_stage_dark", "尚未开幕", Locked);
        // The news stays the visible panel until SetAnnouncementType picks another.
        view.PanelComingSoon.SetActive(false);
        view.PanelChapterUnlock.SetActive(false);
    }

    private static (SceneObject Panel, Text GroupLine) Notice(
        GameAnnouncementView view, string picture, string title, string body, Anchor alignment = Anchor.Center)
    {
        var card = view.Card(660, 0).Rises();
        var banner = card.Picture(picture).Band(Anchor.Top, 22, BannerHeight, sides: 22);
        (banner.Fit, banner.CornerRadius) = (Fit.Cover, 16);
        card.Label(title, TextStyles.Title).Band(Anchor.Top, BannerHeight + 48, 56);
        card.Divider().At(Anchor.Top, y: BannerHeight + 110);

        var words = card.Label(body, TextStyles.Body with { Size = 28, Leading = 1.75f }).Aligned(alignment);
        words.At(Anchor.Top, y: BannerHeight + 150).Sized(WordsWidth, words.PreferredHeight(WordsWidth));
        // The height follows the measured words. They start 430 below the top, so 610 plus their
        // height leaves 180 under them: the footer takes 156 of it (116 high, 40 from the edge),
        // and 24 stay free.
        card.Transform.Height = BannerHeight + words.Transform.Height + 330;

        var footer = card.Group("Footer").At(Anchor.Bottom, y: 40).Sized(WordsWidth, 116);
        footer.Rule(Anchor.Top);
        var groupLine = footer.Label("", TextStyles.Small, Palette.Muted).Aligned(Anchor.Left).Stretch(0, 28, 270, 0);
        footer.PrimaryButton("BtnJoin", "加入玩家群").At(Anchor.BottomRight).Sized(256, 88).Clicked += view.AddQQGroup;
        card.CloseButton().Clicked += view.Close;
        return (card.Object, groupLine);
    }
}
