using System.Text;
using Footlights.Foundation.Util.Json;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Tests.Support;

/// <summary>
/// Writes and reads the save file of a game that is not running, so that a test can begin where it matters.
/// </summary>
public static class PreparedSaves
{
    public static ChapterTable Chapters { get; } =
        JsonText.Read<ChapterTable>(File.ReadAllText(Path.Combine(Built.Content, "Table", "Chapter.json")))!;

    /// <summary>Completes every section before this one, which is then the next to play.</summary>
    public static DrivenGame SavedAt(this DrivenGame game, string section)
    {
        var index = Chapters.GetSectionIndex(section);
        Assert.True(index >= 0, $"There is no section {section}.");
        return game.WithSaved(ChapterData.NAME, new ChapterData
        {
            SectionData = Chapters.Rows!.Take(index)
                .ToDictionary(row => row.ID, row => new SectionData(row.ID, true, 0)),
        });
    }

    public static DrivenGame WithSaved(this DrivenGame game, string key, object record)
    {
        var file = game.SaveFile();
        file.Set(key, Encoding.UTF8.GetBytes(JsonText.Write(record)));
        file.Sync();
        return game;
    }

    public static T Saved<T>(this DrivenGame game, string key) =>
        JsonText.Read<T>(Encoding.UTF8.GetString(game.SaveFile().Get(key) ?? throw new KeyNotFoundException(key)))!;
}
