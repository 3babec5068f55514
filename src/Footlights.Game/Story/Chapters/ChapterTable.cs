namespace Footlights.Game.Story.Chapters;

/// <summary>The sections, in the order in which the player meets them.</summary>
public sealed class ChapterTable : DictTableBase<string, ChapterTableItem>
{
    /// <summary>The game's table, or an empty one if it failed to load: the chapter list then opens empty.</summary>
    public static ChapterTable Loaded => TableManager.GetTable<ChapterTable>() ?? new();

    public override string GetKey(ChapterTableItem value) => value.ID;

    /// <summary>The section's place, from 0; -1 when there is no such section.</summary>
    public int GetSectionIndex(string? sectionId) => Array.FindIndex(Rows ?? [], row => row.ID == sectionId);

    /// <summary>The section's number in reports, from 1; 0 when there is no such section.</summary>
    public int GetSectionID(string? sectionID) => GetSectionIndex(sectionID) + 1;

    /// <summary>The row after the section's, released or not.</summary>
    public ChapterTableItem? GetNextSection(string? sectionId) =>
        GetSectionIndex(sectionId) is >= 0 and var index ? GetRow(index + 1) : null;
}
