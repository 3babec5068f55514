namespace Footlights.Game.MiniGames.Photos;

/// <summary>Opens the photo page over the page that asks for it.</summary>
public sealed class ShowCameraCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var request = (ShowCameraEvent)notification.Body!;

        // Checked before the page opens: an empty photo page has no way out.
        var init = new CameraInitEvent(request.Data, request.StoryItem, request.Photo);
        GameFacade.Instance.OpenUI(PageNames.Camera, completedCallback: () => SendNotification(CameraInitEvent.NAME, init));
    }
}
