/*
 * Holds the panels and labels that the template fills in, and passes button taps to the mediator's
 * actions; until those are set, a tap does nothing.
 */
namespace Footlights.Game.Shell.Announcement;

public sealed class GameAnnouncementView : ViewBase
{
    public SceneObject PanelAnnouncement = null!;
    public SceneObject PanelComingSoon = null!;
    public SceneObject PanelChapterUnlock = null!;
    public Action? ActionClose;
    public Action? ActionQQGroup;
    public Text LabelAnnQQ = null!;
    public Text LabelUnlockQQ = null!;
    public Text LabelComingSoonQQ = null!;

    public void Close() => ActionClose?.Invoke();

    public void AddQQGroup() => ActionQQGroup?.Invoke();
}
