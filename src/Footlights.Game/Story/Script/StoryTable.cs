namespace Footlights.Game.Story.Script;

/// <summary>The rows of every section, in the order in which they play.</summary>
public sealed class StoryTable : DictTableBase<string, StoryTableItem>
{
    protected override bool SharesKeys => true;

    public override string GetKey(StoryTableItem value) => value.ID;
}
