using System.Text;
using System.Text.Json.Nodes;
using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Player;
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Support;

/// <summary>What many tests do with a game: open the turntable, and look into its save.</summary>
public static class DrivenGameSteps
{
    /// <summary>From the title page, once the toast of a lead's message has stopped covering the top of home.</summary>
    public static DrivenGame OpenTurntable(this DrivenGame game) =>
        game.GoHome().Wait(6).Tap("BtnTurntable").WaitForPage(PageNames.Turntable);

    /// <summary>A record as it now is on the disk.</summary>
    public static JsonNode Saved(this DrivenGame game, string key) =>
        JsonNode.Parse(game.SaveFile().Get(key) ?? throw new KeyNotFoundException($"The save has no '{key}'."))!;

    /// <summary>Changes a record of a game that has been stopped.</summary>
    public static DrivenGame EditSaved(this DrivenGame game, string key, Action<JsonNode> edit)
    {
        var (file, record) = (game.SaveFile(), game.Saved(key));
        edit(record);
        file.Set(key, Encoding.UTF8.GetBytes(record.ToJsonString()));
        file.Sync();
        return game;
    }

    public static SaveFile SaveFile(this DrivenGame game)
    {
        // Reading the log lets the commands sent so far finish.
        _ = game.Log;
        return new SaveFile(Path.Combine(game.DataFolder, LoadPlayerPrefsCommand.PERSISTANT_DATA));
    }
}
