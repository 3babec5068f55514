/*
 * Makes and removes a panel's reward items, remembering each one made so that Clear can destroy
 * it. Creating appends, so a caller who wants a fresh row clears first.
 */
namespace Footlights.Game.Story.Rewards;

public sealed class RewardsPanelMediator(RewardsPanel View) : PanelMediator(View)
{
    private readonly List<RewardItem> CachedRewardItems = [];

    public void Clear()
    {
        CachedRewardItems.ForEach(item => item.Object.Destroy());
        CachedRewardItems.Clear();
    }

    /// <summary>Adds an item for each id that the reward table knows.</summary>
    public void CreateRewardItems(string[] rewards)
    {
        var table = TableManager.GetTable<RewardDataTable>();
        // OfType drops nulls, so a missing table or unknown id adds nothing, while a repeated id
        // adds an item each time.
        foreach (var reward in rewards.Select(id => table?.GetValue(id)).OfType<RewardDataItem>())
        {
            var item = View.RewardTemplate.Instantiate(View.Object).Get<RewardItem>();
            CachedRewardItems.Add(item);
            new RewardItemMediator(item).Init(reward);
        }
    }
}
