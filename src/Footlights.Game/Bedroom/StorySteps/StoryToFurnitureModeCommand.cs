/*
 * Enters the bedroom by the step's entrance and, in the callback that receives the mediator,
 * stores the story row and camera id there. A body of another type is logged and nothing opens.
 */
using Footlights.Game.Bedroom.Room;

namespace Footlights.Game.Bedroom.StorySteps;

public sealed class StoryToFurnitureModeCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is not FurnitureModeEvent step)
        {
            LogJar.Error(nameof(StoryToFurnitureModeCommand), "notification body is not FurnitureModeEvent type!");
            return;
        }

        BedroomDoor.Enter(step.Entrance, bedroom => FurnitureMode(bedroom, step));
    }

    private static void FurnitureMode(BedroomViewMediator bedroom, FurnitureModeEvent step)
    {
        // A step without a row keeps the earlier one, and a camera id of 0 likewise leaves the
        // stored id alone.
        bedroom.StoryItem = step.StoryItem ?? bedroom.StoryItem;
        if (step.CameraID != 0)
        {
            bedroom.SetCameraId(step.CameraID);
        }
    }
}
