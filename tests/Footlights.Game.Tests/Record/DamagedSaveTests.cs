using System.Text;
using System.Text.Json.Nodes;
using Footlights.Foundation.Services.Persistence;
using Footlights.Foundation.Util.Json;
using Footlights.Game.Chat.Events;
using Footlights.Game.Player;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Guides;

namespace Footlights.Game.Tests.Record;

/// <summary>
/// Saves whose container is whole, checksum and all, but one of whose records is not what its type reads, as a faulty
/// writer or a hand could leave them.
/// </summary>
public sealed class DamagedSaveTests(DamagedSaveTests.PlayedSave played) : IClassFixture<DamagedSaveTests.PlayedSave>
{
    /// <summary>Bodies that no record reads as.</summary>
    private static readonly (string Name, string Body)[] Bodies =
    [
        ("not JSON", "PlayerData{"),
        ("an empty body", ""),
        ("an array", "[]"),
        ("null", "null"),
        ("a number", "7"),
        ("a 200 KB string", $"\"{new string('幕', 200_000 / 3)}\""),
    ];

    /// <summary>Records that read as their type, but that the game never writes.</summary>
    private static readonly (string Key, string Name, string Body)[] Unwritten =
    [
        ("PlayerData", "an empty object", "{}"),
        ("ChapterData", "an empty object", "{}"),
        ("ChapterData", "a last section that is not complete", """{"FinalUnlockSection":"3_2","SectionData":{}}"""),
        ("ChatHistory", "an empty object", "{}"),
        ("MaleLeadEvent", "an empty object", "{}"),
        ("GuideData", "an empty object", "{}"),
    ];

    /// <summary>
    /// Members taken away deep down, where a star stands for the first entry of a map; besides, each of a record's own
    /// members is taken away in turn.
    /// </summary>
    private static readonly (string Key, string Path)[] Lacking =
    [
        ("ChapterData", "SectionData/*/StarCount"),
        ("PlayerData", "PlayerBedRoomData/BedRoomMessageBadge"),
        ("PlayerData", "PlayerBedRoomData/BedRoomMessageBadge/ChildNotificationBadges/*/Checked"),
        ("PlayerData", "PlayerBedRoomData/FurnitureDataConfig/*/0/Id"),
        ("MaleLeadEvent", "EventStateDict/*/Notified"),
    ];

    /// <summary>
    /// Values put in place that the game cannot have written: of the right kind, but out of reach, or a record that
    /// lacks a member where the played save has none.
    /// </summary>
    private static readonly (string Key, string Path, JsonNode Value)[] Replaced =
    [
        ("PlayerData", "Coin", -1),
        ("PlayerData", "Diamond", -300),
        ("PlayerData", "Energy", -10),
        ("ChapterData", "SectionData/*/StarCount", 4),
        ("ChapterData", "SectionData/*/StarCount", -1),
        ("ChapterData", "SectionData/*/SectionID", "9_9"),
        ("ChapterData", "FinalUnlockSection", "9_9"),
        ("ChatHistory", "EnterType", 99),
        ("GuideData", "GuideInfo/7", true),
        ("ChatHistory", "ChatHistoryRecord/LeadingMan1", JsonNode.Parse("""{"2#12":[{"ID":"1","ItemType":1}]}""")!),
    ];

    /// <summary>Nulls where a record's type has none: the game reads such members without a check.</summary>
    private static readonly (string Key, string Path)[] Nulls =
    [
        ("ChapterData", "SectionData"),
        ("ChapterData", "SectionData/1_1"),
        ("PlayerData", "PlayerBedRoomData/InUseFurnitureId"),
        ("PlayerData", "PlayerBedRoomData/FurnitureDataConfig/2/0"),
        ("ChatHistory", "ChatHistoryRecord"),
        ("MaleLeadEvent", "EventStateDict"),
        ("NotificationEvent", "LeadingMan1"),
    ];

    [Fact]
    public void A_record_of_any_type_that_does_not_read_as_it_makes_the_file_damaged_and_the_previous_copy_loads()
    {
        var faults = new List<string>();
        foreach (var key in SaveConfig.Records.Keys)
        {
            var good = JsonNode.Parse(played.Records[key])!;
            var damages = Bodies.Select(body => (body.Name, body.Body))
                .Concat(WrongKinds(good).Select(damage => ($"{damage.Path} of the wrong kind", damage.Record)))
                .Concat(Nulls.Where(entry => entry.Key == key)
                    .Select(entry => ($"{entry.Path} null", Nulled(good, entry.Path))))
                .Concat(Unwritten.Where(entry => entry.Key == key).Select(entry => (entry.Name, entry.Body)))
                .Concat(OwnMembers(key, good)
                    .Concat(Lacking.Where(entry => entry.Key == key).Select(entry => entry.Path))
                    .Select(path => ($"{path} missing", Without(good, path))))
                .Concat(Replaced.Where(entry => entry.Key == key).Select(entry =>
                    ($"{entry.Path} {entry.Value.ToJsonString()}", With(good, entry.Path, entry.Value))));
            foreach (var (name, body) in damages)
            {
                if (Opened(key, body) is { } fault)
                {
                    faults.Add($"{key} as {name}: {fault}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
    }

    [Fact]
    public void A_record_as_the_game_writes_it_reads_even_with_its_nulls_and_a_long_text()
    {
        using var folder = new TempFolder();
        var player = JsonNode.Parse(played.Records["PlayerData"])!;
        player["SelectedFashionId"] = new string('幕', 200_000 / 3);
        player["PlayerBedRoomData"]!["BedRoomMessageBadge"] = null;
        var file = new SaveFile(folder["GameData.bin"], SaveConfig.Records);
        foreach (var (key, record) in played.Records)
        {
            file.Set(key, record);
        }

        file.Set("PlayerData", Encoding.UTF8.GetBytes(player.ToJsonString()));
        file.Sync();

        Assert.NotNull(new SaveFile(folder["GameData.bin"], SaveConfig.Records).Get("PlayerData"));
        Assert.Empty(Directory.GetFiles(folder.Root, "*.damaged-*"));
    }

    [Theory]
    [InlineData("PlayerData", "[]")]
    [InlineData("ChapterData", "[\"2_1\"]")]
    [InlineData("ChapterData", """{"SectionData":{"2_1":{"Complete":"yes"}}}""")]
    [InlineData("ChapterData", "{}")]
    [InlineData("ChapterData", """{"FinalUnlockSection":"3_2","SectionData":{}}""")]
    [InlineData("PlayerData", "{}")]
    public void A_player_whose_record_is_spoilt_plays_on_from_the_previous_copy(string key, string body)
    {
        using var game = new DrivenGame().SavedAt("3_1");
        game.Start().GoHome().Stop().EditSaved("PlayerData", record => record["Coin"] = 1234);
        var file = game.SaveFile();
        file.Set(key, Encoding.UTF8.GetBytes(body));
        file.Sync();

        game.Start().WaitForPage(PageNames.Login).GoHome().Tap("BtnMainMode").WaitForPage(PageNames.Chapter);

        Assert.Single(game.Log, line => line.Contains("is damaged, and was set aside as") && line.Contains(key));
        Assert.Contains("2_2", Completed(game));
        Assert.Equal(1234, (int)game.Saved("PlayerData")["Coin"]!);
    }

    /// <returns>What went wrong, or null when the damaged record gave way to the previous copy.</returns>
    private string? Opened(string key, string body)
    {
        using var folder = new TempFolder();
        var path = folder["GameData.bin"];
        var file = new SaveFile(path);
        foreach (var (each, good) in played.Records)
        {
            file.Set(each, good);
        }

        file.Sync();
        file.Set(key, Encoding.UTF8.GetBytes(body));
        file.Sync();

        var loaded = new SaveFile(path, SaveConfig.Records);
        return loaded.Get(key) is not { } record || !record.SequenceEqual(played.Records[key])
            ? "the damaged record loaded"
            : Directory.GetFiles(folder.Root, "*.damaged-*").Length != 1 ? "it was not set aside"
            : null;
    }

    /// <summary>The record with each of its members, at any depth, in turn given a value of another kind.</summary>
    /// <remarks>
    /// Not a badge's kind: it chooses a class only where the member's type is abstract, and is skipped elsewhere, as
    /// any member that the type does not have.
    /// </remarks>
    private static IEnumerable<(string Path, string Record)> WrongKinds(JsonNode record)
    {
        foreach (var path in Paths(record, "").Where(path => !path.EndsWith("/$kind")))
        {
            var copy = record.DeepClone();
            var node = At(copy, path);
            var wrong = node is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.String
                ? JsonValue.Create(5)
                : node is null ? JsonValue.Create(5) : JsonValue.Create("幕");
            Replace(copy, path, wrong);
            yield return (path, copy.ToJsonString());
        }
    }

    private static IEnumerable<string> Paths(JsonNode? node, string path) => node switch
    {
        JsonObject members => members.SelectMany(member =>
            new[] { $"{path}/{member.Key}" }.Concat(Paths(member.Value, $"{path}/{member.Key}"))),
        JsonArray items => items.SelectMany((item, index) =>
            new[] { $"{path}/{index}" }.Concat(Paths(item, $"{path}/{index}"))),
        _ => [],
    };

    private static string Nulled(JsonNode record, string path)
    {
        var copy = record.DeepClone();
        Replace(copy, "/" + path, null);
        return copy.ToJsonString();
    }

    /// <summary>The members of a record itself; a map's entries are no members, and may come and go.</summary>
    private static IEnumerable<string> OwnMembers(string key, JsonNode record) =>
        key == NotificationEvent.NAME ? [] : record.AsObject().Select(member => member.Key);

    private static string Without(JsonNode record, string path)
    {
        var copy = record.DeepClone();
        var (parent, last) = Split(copy, "/" + path);
        parent.AsObject().Remove(Step(parent, last));
        return copy.ToJsonString();
    }

    private static string With(JsonNode record, string path, JsonNode value)
    {
        var copy = record.DeepClone();
        var (parent, last) = Split(copy, "/" + path);
        parent[Step(parent, last)] = value.DeepClone();
        return copy.ToJsonString();
    }

    private static (JsonNode Parent, string Last) Split(JsonNode root, string path) =>
        (At(root, path[..path.LastIndexOf('/')])!, path[(path.LastIndexOf('/') + 1)..]);

    /// <summary>A member's name, or for a star the name of the first entry, which the played save must have.</summary>
    private static string Step(JsonNode node, string step) => step != "*" ? step
        : node.AsObject().FirstOrDefault().Key ?? throw new InvalidOperationException($"{node.GetPath()} is empty.");

    private static JsonNode? At(JsonNode root, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate<string, JsonNode?>(root, (node, step) =>
            node is JsonArray items ? items[int.Parse(step)] : node![Step(node, step)]);

    private static void Replace(JsonNode root, string path, JsonNode? value)
    {
        var (parent, last) = (At(root, path[..path.LastIndexOf('/')]), path[(path.LastIndexOf('/') + 1)..]);
        if (parent is JsonArray items)
        {
            items[int.Parse(last)] = value;
        }
        else
        {
            parent![last] = value;
        }
    }

    private static IEnumerable<string> Completed(DrivenGame game) =>
        game.Saved("ChapterData")["SectionData"]!.AsObject()
            .Where(section => section.Value!["Complete"]!.GetValue<bool>())
            .Select(section => section.Key);

    /// <summary>A save with every record, as the game wrote them in a short play from 2_2, and a hint seen.</summary>
    public sealed class PlayedSave
    {
        public PlayedSave()
        {
            using var game = new DrivenGame().SavedAt("2_2");
            game.Start().GoHome().Wait(6).Tap("BtnSubButton").Wait(2).Stop();
            var guides = new GuideData();
            guides.SetComplete(GuideTypeDef.Smear);
            var file = game.SaveFile();
            file.Set(GuideData.NAME, Encoding.UTF8.GetBytes(JsonText.Write(guides)));
            Records = SaveConfig.Records.Keys.ToDictionary(key => key, key => file.Get(key)
                ?? throw new InvalidOperationException($"The played save has no {key}."));
        }

        public Dictionary<string, byte[]> Records { get; }
    }
}
