/*
 * Links the photo page to the game's notifications: a CameraInitEvent fills the view, and the
 * view's callbacks go out again as a CameraCompleteEvent or a ChapterStartEvent.
 */
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.MiniGames.Photos;

public sealed class CameraViewMediator : Mediator
{
    private const string TAG = "CameraViewMediator";

    private readonly CameraView View;
    private CameraTableItem? CameraItem;

    public CameraViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<CameraView>();
        View.OnCompleted = OnCompleted;
        View.OnQuit = OnQuit;
    }

    public override string[] ListNotificationInterests() => [CameraInitEvent.NAME];

    public override void HandleNotification(Notification notification)
    {
        if (notification.Body is CameraInitEvent init)
        {
            // Kept because the view's completion callback carries no argument, while
            // CameraCompleteEvent has to name the row.
            CameraItem = init.Data;
            View.SetContent(init.StoryItem, init.Data, init.Photo);
        }
    }

    private void OnCompleted()
    {
        LogJar.Info(TAG, "OnCompleted()");
        SendNotification(CameraCompleteEvent.NAME, new CameraCompleteEvent(CameraItem));
    }

    private void OnQuit() => SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));
}
