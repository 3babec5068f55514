/*
 * Keys the graded sections by their ID for lookup through Find.
 */
namespace Footlights.Game.Story.Levels;

/// <summary>The graded sections.</summary>
public sealed class LevelDataTable : DictTableBase<string, LevelDataItem>
{
    /// <summary>A section's row. Its absence is logged.</summary>
    public static LevelDataItem? Find(string? id)
    {
        // A table that is missing and an id without a row both end as null here.
        var level = TableManager.GetTable<LevelDataTable>()?.GetValue(id);
        if (level is null)
        {
            LogJar.Error("Mediator", "GetTable {0} is not exist!", id);
        }

        return level;
    }

    public override string GetKey(LevelDataItem value) => value.ID;
}
