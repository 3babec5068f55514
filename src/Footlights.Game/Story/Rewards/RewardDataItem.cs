namespace Footlights.Game.Story.Rewards;

/// <summary>How a reward looks. Rewards are shown, not granted.</summary>
public sealed class RewardDataItem
{
    public required string ID;
    public int Type;
    public string Atlas = "";

    /// <summary>A sprite of "Atlas/Rewards".</summary>
    public string Texture = "";

    public string Title = "";
    public string Desc = "";
    public int Amount;
}
