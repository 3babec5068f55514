/*
 * Branches on the finished row's camera type: DressPhoto just opens the dress-up page, while the
 * others open the story page and then pass it the row.
 */
using Footlights.Game.Story.HandOff;

namespace Footlights.Game.MiniGames.Photos;

/// <summary>Leaves the photo page for the dress-up screen or the story.</summary>
public sealed class CameraCompleteCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        // Throws if the notification carries any other kind of body.
        var row = ((CameraCompleteEvent)notification.Body!).Data;
        if (row.IsCameraType(CameraTypeDef.DressPhoto))
        {
            GameFacade.Instance.OpenUI(PageNames.PlayerDressUp, destroyedTop: true);
            return;
        }

        GameFacade.Instance.OpenUI(PageNames.Story, destroyedTop: true);
        SendNotification(StoryCameraCompleteEvent.NAME, new StoryCameraCompleteEvent(row));
    }
}
