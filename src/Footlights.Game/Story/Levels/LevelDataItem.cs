namespace Footlights.Game.Story.Levels;

/// <summary>What a graded section says, asks of the heroine's four talents, and shows as its rewards.</summary>
public sealed class LevelDataItem
{
    /// <summary>The section's id.</summary>
    public required string ID;

    public string Title = "";
    public string Summary = "";
    public int Appearance;
    public int Acting;
    public int Singing;
    public int Dancing;

    /// <summary>Ids of the reward table, joined by commas.</summary>
    public string Reward = "";

    public int Energy;

    public string[] RewardIds => Reward.Split(',');
}
