using System.Text.Json.Nodes;
using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Player;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Story.Chapters;

namespace Footlights.Driver.Monkey;

/// <summary>
/// What the save file on the disk holds: its records, the sections completed, and the local diamonds.
/// </summary>
public sealed record SavedProgress(string[] Records, string[] Completed, int LocalDiamonds)
{
    /// <summary>Reads a copy of the save, so that a damaged one is found and not set aside under the game.</summary>
    public static SavedProgress Read(string dataFolder)
    {
        var copy = Directory.CreateTempSubdirectory("footlights-save-");
        try
        {
            foreach (var file in Directory.EnumerateFiles(dataFolder, LoadPlayerPrefsCommand.PERSISTANT_DATA + "*"))
            {
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            }

            var path = Path.Combine(copy.FullName, LoadPlayerPrefsCommand.PERSISTANT_DATA);
            var save = new SaveFile(path, SaveConfig.Records);
            if (copy.EnumerateFiles("*.damaged-*").Any())
            {
                throw new MonkeyFailure("The save file on the disk is damaged.");
            }

            // Every record that the save holds: the game removes none of them.
            string[] records = [.. save.Keys];
            var sections = Record(save, ChapterData.NAME)?["SectionData"]?.AsObject()
                .Where(section => section.Value?["Complete"]?.GetValue<bool>() == true)
                .Select(section => section.Key) ?? [];
            var diamonds = Record(save, PlayerDataProxy.SaveKey)?["Diamond"]?.GetValue<int>() ?? 0;
            return new SavedProgress(records, [.. sections.Order()], diamonds);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>Fails unless this save still holds all that an earlier one did.</summary>
    public void MustKeep(SavedProgress earlier)
    {
        if (earlier.Records.Except(Records).FirstOrDefault() is { } record)
        {
            throw new MonkeyFailure($"The save lost its record {record}.");
        }

        if (earlier.Completed.Except(Completed).FirstOrDefault() is { } section)
        {
            throw new MonkeyFailure($"The save forgot that section {section} was completed.");
        }
    }

    private static JsonNode? Record(SaveFile save, string key) =>
        save.Get(key) is { } bytes ? JsonNode.Parse(bytes) : null;
}
