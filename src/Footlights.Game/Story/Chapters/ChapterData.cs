namespace Footlights.Game.Story.Chapters;

/// <summary>The saved record of how far the player has come.</summary>
public sealed class ChapterData
{
    public const string NAME = "ChapterData";

    /// <summary>The section that was started last in this run.</summary>
    [NonSerialized]
    public string? CurrentSection;

    [NonSerialized]
    public string LockSection = "5_1";

    /// <summary>The story section that was completed last.</summary>
    public string FinalUnlockSection = "1_1";

    public Dictionary<string, SectionData> SectionData = [];
}
