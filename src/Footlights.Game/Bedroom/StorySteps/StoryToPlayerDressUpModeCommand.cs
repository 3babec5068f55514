/*
 * Enters the bedroom by the STORY_DRESS_UP entrance and leaves the story row on its mediator, for
 * ReturnToStory to send back. A body of another type is logged and nothing opens.
 */
using Footlights.Game.Bedroom.Room;
using static Footlights.Game.Bedroom.BedroomCommonConstants;

namespace Footlights.Game.Bedroom.StorySteps;

public sealed class StoryToPlayerDressUpModeCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is not DressUpModeEvent step)
        {
            LogJar.Error(nameof(StoryToPlayerDressUpModeCommand), "notification body is not DressUpModeEvent type!");
            return;
        }

        BedroomDoor.Enter(ENTRANCE.STORY_DRESS_UP, bedroom => DressUpMode(bedroom, step));
    }

    /// <summary>
    /// Keeps the earlier row when the step brings none, so a null never erases it.
    /// </summary>
    private static void DressUpMode(BedroomViewMediator bedroom, DressUpModeEvent step) =>
        bedroom.StoryItem = step.StoryItem ?? bedroom.StoryItem;
}
