/*
 * Opens the announcement page once for each type on a hand-built UI, without the driver, and
 * checks its title and its close button.
 */
using Footlights.Engine.Mvc;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Tests.Record;
using static Footlights.Game.Shell.Announcement.GameAnnouncementCommonConstants;

namespace Footlights.Game.Tests.Shell;

public sealed class AnnouncementTests : RecordTest
{
    [Theory]
    [InlineData(ANNOUNCEMENT, "开演公告")]
    [InlineData(COMING_SOON, "敬请期待")]
    [InlineData(CHAPTER_UNLOCK, "尚未开幕")]
    public void Each_type_shows_its_own_panel_which_closes(int type, string title)
    {
        GameTemplates.Register();
        new SceneObject(nameof(UIManager)).Add<UIManager>();
        new InitUIManagerCommand().Execute(new Notification(NotificationNames.StartUp));
        GameFacade.Instance.OpenUI(PageNames.PlayerProfile);

        // No frame is run from here to the last check, so the panel must both open and close
        // within the calls themselves.
        GameFacade.Instance.SendNotification(NotificationNames.OpenAnnouncement, type);
        Assert.Contains(App.Scenes.FindAll<Text>(), text => text.Content == title);

        // Single fails on two close buttons as well as on none, and returns the one to press.
        Assert.Single(App.Scenes.FindAll<Button>(), button => button.Name == "BtnClose").Press();
        Assert.False(GameFacade.Instance.HasMediator(PageNames.GameAnnouncement));
    }
}
