using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Story.Chapters;

/// <summary>The saved record of how far the player has come.</summary>
public sealed class ChapterData : ICheckedRecord
{
    public const string NAME = "ChapterData";

    private const string FirstSection = "1_1";

    /// <summary>The section that was started last in this run.</summary>
    [NonSerialized]
    public string? CurrentSection;

    [NonSerialized]
    public string LockSection = "5_1";

    /// <summary>The story section that was completed last.</summary>
    public string FinalUnlockSection = FirstSection;

    /// <summary>By section id, each under its own.</summary>
    public Dictionary<string, SectionData> SectionData = [];

    /// <summary>A section is only ever the last completed once it is complete, and it stays so.</summary>
    public string? Fault() =>
        SectionData.FirstOrDefault(entry => entry.Key != entry.Value.SectionID) is { Key: { } key, Value: { } section }
            ? $"SectionData[{key}] is section {section.SectionID}."
        : FinalUnlockSection != FirstSection
            && SectionData.GetValueOrDefault(FinalUnlockSection) is not { Complete: true }
            ? $"FinalUnlockSection {FinalUnlockSection} is not complete."
        : null;
}
