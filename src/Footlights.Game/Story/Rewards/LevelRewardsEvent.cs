namespace Footlights.Game.Story.Rewards;

/// <summary>Asks to show these rewards on a panel, in place of what it has.</summary>
public sealed record LevelRewardsEvent(RewardsPanel Panel, string[] Rewards)
{
    public const string NAME = NotificationNames.LevelRewards;
}
