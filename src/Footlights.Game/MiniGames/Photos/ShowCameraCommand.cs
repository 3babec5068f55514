using Footlights.Game.Shell.Toasts;
using Footlights.Game.Story.HandOff;

namespace Footlights.Game.MiniGames.Photos;

/// <summary>Opens the photo page over the page that asks for it.</summary>
public sealed class ShowCameraCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var request = (ShowCameraEvent)notification.Body!;

        // Checked before the page opens: an empty photo page has no way out. Without its row, as when the table is
        // damaged, the story goes on without the photo, and the dress-up screen stays as it is.
        if (request.Data is null)
        {
            LogJar.Error(nameof(ShowCameraCommand), "Execute(), the camera table has no row for this photo");
            if (request.StoryItem is null)
            {
                Unreadable.Tell(Unreadable.Photo);
            }
            else
            {
                SkippedHandOff.Skip().Forget();
            }

            return;
        }

        var init = new CameraInitEvent(request.Data, request.StoryItem, request.Photo);
        GameFacade.Instance.OpenUI(
            PageNames.Camera, completedCallback: () => SendNotification(CameraInitEvent.NAME, init));
    }
}
