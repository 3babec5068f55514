using System.Text;
using Footlights.Foundation.Util.Json;
using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Tests.Support;

/// <summary>
/// Writes and reads the save file of a game that is not running, so that a test can begin where it matters.
/// </summary>
public static class PreparedSaves
{
    /// <summary>The sections as built, so that a test follows the table rather than a list of its own.</summary>
    public static ChapterTable Chapters { get; } = PreparedSave.Chapters(Built.Content);

    public static SmearTable Cards { get; } =
        JsonText.Read<SmearTable>(File.ReadAllText(Path.Combine(Built.Content, "Table", "Smear.json")))!;

    public static ChapterTableItem[] Released => [.. Chapters.Rows!.Where(row => row.IsReleased)];

    /// <summary>The first row that is not released, which the list shows as coming soon.</summary>
    public static ChapterTableItem Unreleased => Chapters.Rows!.First(row => !row.IsReleased);

    /// <summary>
    /// Completes every section before this one, which is then the next to play; or, if some of those are left open, the
    /// first of them, and this one once they are done.
    /// </summary>
    public static DrivenGame SavedAt(this DrivenGame game, string section, params string[] open)
    {
        PreparedSave.SavedAt(game.DataFolder, Built.Content, section, open);
        return game;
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
