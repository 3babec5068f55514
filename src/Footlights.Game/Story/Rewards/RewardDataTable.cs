/*
 * Keys reward looks by ID, for RewardsPanelMediator to look up.
 */
namespace Footlights.Game.Story.Rewards;

public sealed class RewardDataTable : DictTableBase<string, RewardDataItem>
{
    public override string GetKey(RewardDataItem value) => value.ID;
}
