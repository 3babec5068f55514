/*
 * Replaces a panel's rewards when the notification carries a LevelRewardsEvent, clearing first
 * because creating only appends; ignores other bodies.
 */
namespace Footlights.Game.Story.Rewards;

public sealed class CreateLevelRewardsCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is LevelRewardsEvent request)
        {
            request.Panel.Mediator.Clear();
            request.Panel.Mediator.CreateRewardItems(request.Rewards);
        }
    }
}
