using System.Text;
using Footlights.Foundation.Services.Persistence;
using Footlights.Foundation.Util.Json;
using Footlights.Game.Player;
using Footlights.Game.Story.Chapters;

namespace Footlights.Driver;

/// <summary>
/// Writes records into the save of a game that has not started yet, so that a run begins where it matters.
/// </summary>
public static class PreparedSave
{
    /// <summary>The sections as built, in the order in which a player meets them.</summary>
    /// <exception cref="ArgumentException">The table is missing or damaged.</exception>
    public static ChapterTable Chapters(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "Table", "Chapter.json");
        var table = File.Exists(path) ? JsonText.Read<ChapterTable>(File.ReadAllText(path)) : null;
        return table is { Rows: not null }
            ? table
            : throw new ArgumentException($"The chapter table {path} cannot be read, so it has no section to find.");
    }

    public static void Write(string dataFolder, string key, object record)
    {
        var file = new SaveFile(
            Path.Combine(Directory.CreateDirectory(dataFolder).FullName, LoadPlayerPrefsCommand.PERSISTANT_DATA));
        file.Set(key, Encoding.UTF8.GetBytes(JsonText.Write(record)));
        file.Sync();
    }

    /// <summary>
    /// Completes every section before this one, which is then the next to play; or, if some of those are left open, the
    /// first of them, and this one once they are done.
    /// </summary>
    public static void SavedAt(string dataFolder, string contentFolder, string section, params string[] open)
    {
        var chapters = Chapters(contentFolder);
        var index = chapters.GetSectionIndex(section);
        if (index < 0)
        {
            throw new ArgumentException(
                $"There is no section {section}: the chapter table has "
                + $"{string.Join(", ", chapters.Rows!.Select(row => row.ID))}.");
        }

        Write(dataFolder, ChapterData.NAME, new ChapterData
        {
            SectionData = chapters.Rows!
                .Take(index)
                .Where(row => !open.Contains(row.ID))
                .ToDictionary(row => row.ID, row => new SectionData(row.ID, true, 0)),
        });
    }
}
