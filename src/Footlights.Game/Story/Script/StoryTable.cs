namespace Footlights.Game.Story.Script;

/// <summary>The rows of every section, in the order in which they play.</summary>
public sealed class StoryTable : DictTableBase<string, StoryTableItem>
{
    /// <summary>The game's table, or an empty one if it failed to load.</summary>
    public static StoryTable Loaded => TableManager.GetTable<StoryTable>() ?? new();

    protected override bool SharesKeys => true;

    public override string GetKey(StoryTableItem value) => value.ID;
}
