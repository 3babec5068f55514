using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Story.Chapters;

/// <summary>The saved progress of one section.</summary>
public sealed class SectionData() : ICheckedRecord
{
    public const string NAME = "SectionData";

    public string SectionID = "1_1";
    public bool Complete;

    /// <summary>The sum of the heroine's talents at the last grading.</summary>
    public int Score;

    /// <summary>The crowns of the last grading, from 0 to 3.</summary>
    public int StarCount;

    public SectionData(string sectionID, bool complete, int score) : this() =>
        (SectionID, Complete, Score) = (sectionID, complete, score);

    public string? Fault() => StarCount is < 0 or > 3 ? $"StarCount is {StarCount}." : null;
}
