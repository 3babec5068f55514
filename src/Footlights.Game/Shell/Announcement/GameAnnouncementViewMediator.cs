/*
 * Fills the group lines once, in the constructor, and connects the view's two actions to closing
 * and to the JoinQQGroup notification. SetAnnouncementType then turns on one panel;
 * OpenGameGameAnnouncement calls it when the page has been pushed.
 */
using static Footlights.Game.Shell.Announcement.GameAnnouncementCommonConstants;

namespace Footlights.Game.Shell.Announcement;

/// <summary>A pop-up with three panels: the news, a section not yet released, and a section still locked.</summary>
public sealed class GameAnnouncementViewMediator : Mediator
{
    private readonly GameAnnouncementView View;

    public GameAnnouncementViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<GameAnnouncementView>();
        LogJar.Debug("Mediator", "panel mediator");
        View.LabelAnnQQ.Content = $"官方QQ群\n{OfficialQQ}";
        View.LabelUnlockQQ.Content = View.LabelComingSoonQQ.Content = $"QQ群:{OfficialQQ}";
        View.ActionClose = () => View.Close(destroyed: true);
        View.ActionQQGroup = () => SendNotification(NotificationNames.JoinQQGroup);
    }

    public int PanelType { get; private set; }

    public void SetAnnouncementType(int type)
    {
        PanelType = type;
        // An unknown type, such as 3, is kept in PanelType but leaves the panels as they were
        // instead of hiding all three.
        if (type is ANNOUNCEMENT or COMING_SOON or CHAPTER_UNLOCK)
        {
            View.PanelAnnouncement.SetActive(type == ANNOUNCEMENT);
            View.PanelComingSoon.SetActive(type == COMING_SOON);
            View.PanelChapterUnlock.SetActive(type == CHAPTER_UNLOCK);
        }
    }
}
