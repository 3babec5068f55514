namespace Footlights.Game.Story.Rewards;

/// <summary>A row of rewards.</summary>
public sealed class RewardsPanel : Component
{
    public Template RewardTemplate = null!;
    public HorizontalLayout HorizontalLayout = null!;

    /// <summary>One for the panel's whole life, so that it knows every item on the panel.</summary>
    public RewardsPanelMediator Mediator => field ??= new RewardsPanelMediator(this);
}
