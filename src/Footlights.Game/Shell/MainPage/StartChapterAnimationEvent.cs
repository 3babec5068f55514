using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Shell.MainPage;

/// <summary>On the chapters entrance: its animation calls this when the curtain has parted.</summary>
public sealed class StartChapterAnimationEvent : Component
{
    public void StartChapterEvent() =>
        GameFacade.Instance.SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: false));
}
