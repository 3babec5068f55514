/*
 * Passes the requested piece to the loaded bedroom's mediator. A body of another type is logged
 * and dropped; with no bedroom loaded, the request is silently ignored.
 */
namespace Footlights.Game.Bedroom.Room;

public sealed class ChangeBedroomFurnitureItemCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is not ChangeFurnitureItemEvent request)
        {
            LogJar.Error(
                nameof(ChangeBedroomFurnitureItemCommand), "notification body is not ChangeFurnitureItemEvent type!");
            return;
        }

        BedroomViewMediator.Current?.ChangeFurnitureItem(request.Data);
    }
}
