using System.Text;
using Footlights.Foundation.Services.Persistence;
using Footlights.Foundation.Util.Json;
using Footlights.Game.Player;
using Footlights.Game.Story.Chapters;

namespace Footlights.Driver.Bench;

/// <summary>Writes records into the save of a game that has not started yet, so that a run begins where it matters.</summary>
internal static class PreparedSave
{
    public static void Write(string dataFolder, string key, object record)
    {
        var file = new SaveFile(Path.Combine(Directory.CreateDirectory(dataFolder).FullName, LoadPlayerPrefsCommand.PERSISTANT_DATA));
        file.Set(key, Encoding.UTF8.GetBytes(JsonText.Write(record)));
        file.Sync();
    }

    /// <summary>Completes every section before this one, which is then the next to play.</summary>
    public static void SavedAt(string dataFolder, string contentFolder, string section)
    {
        var chapters = JsonText.Read<ChapterTable>(File.ReadAllText(Path.Combine(contentFolder, "Table", "Chapter.json")))!;
        var index = chapters.GetSectionIndex(section);
        Write(dataFolder, ChapterData.NAME, new ChapterData
        {
            SectionData = chapters.Rows!.Take(index).ToDictionary(row => row.ID, row => new SectionData(row.ID, true, 0)),
        });
    }
}
