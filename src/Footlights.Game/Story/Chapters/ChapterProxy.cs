using Footlights.Foundation.Services.Persistence;

namespace Footlights.Game.Story.Chapters;

/// <summary>
/// The one way to the player's progress. Each change is stored at once, and goes out with the file's next write.
/// </summary>
public sealed class ChapterProxy(string proxyName = ChapterProxy.NAME) : Proxy(proxyName)
{
    public const string NAME = ChapterProxyConstants.CHAPTER_NAME;

    public ChapterData ChapterData { get; private set; } = new();

    public string? CurrentSection { get => ChapterData.CurrentSection; set => ChapterData.CurrentSection = value; }
    public string LockSection { get => ChapterData.LockSection; set => ChapterData.LockSection = value; }

    public string FinalUnlockSection
    {
        get => ChapterData.FinalUnlockSection;
        set => ChapterData.FinalUnlockSection = value;
    }

    public void InitChapterData() =>
        ChapterData = PersistentDataManager.Instance.Load(ChapterData.NAME, new ChapterData());

    public SectionData? GetSection(string? id) => id is null ? null : ChapterData.SectionData.GetValueOrDefault(id);

    public bool IsComplete(string? sectionId) => GetSection(sectionId) is { Complete: true };

    /// <summary>Makes a section the current one. Its score and crowns are wiped; its completion stays.</summary>
    public void StartSection(string section)
    {
        CurrentSection = section;
        UpdateSection(new SectionData(section, IsComplete(section), 0));
    }

    public void UpdateSection(SectionData section)
    {
        ChapterData.SectionData[section.SectionID] = section;
        PersistentDataManager.Instance.Save(ChapterData.NAME, ChapterData);
    }

    public void SetCompleteSection(string sectionId)
    {
        var section = GetSection(sectionId) ?? new SectionData(sectionId, true, 0);
        section.Complete = true;
        UpdateSection(section);
        FinalUnlockSection = sectionId;
    }

    public void SetCompleteSection(SectionData? sectionData)
    {
        if (sectionData is not null)
        {
            UpdateSection(sectionData);
        }
    }

    /// <summary>The section after this one, if it is released.</summary>
    public ChapterTableItem? GetNextSection(string? section) =>
        ChapterTable.Loaded.GetNextSection(section) is { IsReleased: true } next ? next : null;

    /// <summary>The number of sections.</summary>
    public int GetChapterCount() => ChapterTable.Loaded.Count;

    public int GetSectionIndex(string? section) => ChapterTable.Loaded.GetSectionIndex(section);

    public bool IsCompletePreviousSection(string? section) =>
        IsComplete(ChapterTable.Loaded.GetRow(GetSectionIndex(section) - 1)?.ID);

    public void LauncherSection(ChapterTableItem? data) =>
        SendNotification(SectionStartEvent.NAME, new SectionStartEvent(data));
}
