/*
 * Opens a data folder over preference files that are whole, damaged, useless or missing, and
 * checks what is read back and what is left on disk. A file that cannot be used is set aside under
 * a damaged name, and the previous copy, which a later write leaves behind, takes its place. Some
 * tests pass AccountId to Open, which then also demands an id of 1 to 16 small ASCII letters. Each
 * test has its own temporary folder.
 */
namespace Footlights.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>The account's id, in the form that this fixture makes it.</summary>
    private static readonly Dictionary<string, Func<string, bool>> AccountId = new()
    {
        ["device_id"] = id => id.Length is > 0 and <= 16 && id.All(char.IsAsciiLetterLower),
    };

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Damaged_preferences_are_set_aside_beside_those_of_before_and_logged()
    {
        // The first text is torn JSON; the second parses, but is an array and not an object.
        foreach (var text in new[] { "{ first", "[\"second\"]" })
        {
            File.WriteAllText(_folder["preferences.json"], text);
            DataFolder.Open(_folder.Root).Dispose();
        }

        // Sorting by name gives the order in which they were set aside, and both contents are
        // still there, so the second did not overwrite the first.
        Assert.Equal(
            ["{ first", "[\"second\"]"],
            Directory.GetFiles(_folder.Root, "preferences.json.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(2, File.ReadAllLines(_folder["logs/game.log"]).Count(line => line.Contains("set aside as")));
    }

    [Fact]
    public void Damaged_preferences_give_way_to_their_previous_copy_and_the_account_with_them()
    {
        using (var data = DataFolder.Open(_folder.Root))
        {
            // The id is flushed before the volume, so that the first file becomes the previous
            // copy and already holds the id.
            data.Preferences.SetString("device_id", "the player's");
            data.Flush();
            data.Preferences.SetInt("volume", 3);
            data.Flush();
        }

        var whole = File.ReadAllBytes(_folder["preferences.json"]);
        // Four kinds of damage: cut in half, empty, all zeros, and 64 bytes picked from the file
        // with a fixed seed, so that each run gets the same ones.
        byte[][] damages =
            [whole[..(whole.Length / 2)], [], new byte[whole.Length], new Random(24).GetItems(whole, 64)];
        foreach (var damaged in damages)
        {
            File.WriteAllBytes(_folder["preferences.json"], damaged);
            using var data = DataFolder.Open(_folder.Root);
            Assert.Equal("the player's", data.Preferences.GetString("device_id"));
        }

        // One file for each damage shows that none was set aside twice or written over.
        Assert.Equal(damages.Length, Directory.GetFiles(_folder.Root, "preferences.json.damaged-*").Length);
    }

    /// <summary>Files that parse, but that no game wrote, or that lack the account's id in its form.</summary>
    public static TheoryData<string> Useless_preferences => new()
    {
        "{}",
        """{"volume":3}""",
        """{"device_id":""}""",
        """{"device_id":null}""",
        """{"device_id":7}""",
        """{"device_id":["the player's"]}""",
        $$"""{"device_id":"{{new string('9', 200_000)}}"}""",
        """{"device_id":"   "}""",
        """{"device_id":"\n"}""",
        """{"device_id":"playersid "}""",
        """{"device_id":" playersid"}""",
        """{"device_id":"PLAYERSID"}""",
        """{"device_id":"another","volume":null}""",
        """{"device_id":"another","volume":1.5}""",
        """{"device_id":"another","volume":true}""",
        """{"device_id":"another","token":{}}""",
    };

    /// <summary>
    /// The cases with the id "another" have a good id and fail by their other member, so the whole
    /// file is refused and "playersid" comes back, not "another".
    /// </summary>
    [Theory]
    [MemberData(nameof(Useless_preferences))]
    public void Preferences_without_a_usable_account_id_or_with_a_member_of_another_kind_give_way_to_the_previous_copy(
        string text)
    {
        using (var data = DataFolder.Open(_folder.Root, AccountId))
        {
            data.Preferences.SetString("device_id", "playersid");
            data.Flush();
            data.Preferences.SetInt("volume", 3);
            data.Flush();
        }

        File.WriteAllText(_folder["preferences.json"], text);
        using (var data = DataFolder.Open(_folder.Root, AccountId))
        {
            Assert.Equal("playersid", data.Preferences.GetString("device_id"));
            Assert.False(data.Preferences.IsLost);
        }

        // The refused text is kept unchanged, even the one of 200,000 digits.
        Assert.Equal([text], Directory.GetFiles(_folder.Root, "preferences.json.damaged-*").Select(File.ReadAllText));
    }

    [Fact]
    public void Preferences_are_lost_when_both_copies_are_there_and_of_no_use_but_not_when_there_are_none()
    {
        // A new folder has no copies at all, which is a first start and not a loss.
        using (var data = DataFolder.Open(_folder.Root, AccountId))
        {
            Assert.False(data.Preferences.IsLost);
        }

        File.WriteAllText(_folder["preferences.json"], """{"device_id":"   "}""");
        File.WriteAllText(_folder["preferences.json.previous"], "{ torn");
        using (var data = DataFolder.Open(_folder.Root, AccountId))
        {
            Assert.True(data.Preferences.IsLost);
            Assert.False(data.Preferences.Has("device_id"));
        }

        // The pattern matches the damaged names of both the file and its previous copy.
        Assert.Equal(2, Directory.GetFiles(_folder.Root, "preferences.json*.damaged-*").Length);
    }

    [Fact]
    public void Preferences_reach_the_disk_whole_the_last_given_winning_and_a_failed_write_keeps_the_old_file()
    {
        using (var data = DataFolder.Open(_folder.Root))
        {
            // Saves come faster than they need to be written; Flush waits, after which the file
            // must hold the last value, 50.
            for (var volume = 0; volume <= 50; volume++)
            {
                data.Preferences.SetInt("volume", volume);
                data.Save();
            }

            data.Flush();
            Assert.Equal(50, Stored("volume"));

            // A folder at the path of the temporary file makes the next write fail before the real
            // file is touched.
            var obstacle = Directory.CreateDirectory(_folder["preferences.json.tmp"]);
            data.Preferences.SetInt("volume", 7);
            data.Flush();
            Assert.Equal(50, Stored("volume"));
            obstacle.Delete();

            // The 7 that could not be written is still held in memory and goes out with this
            // change. No Flush follows, so closing the folder has to finish the write.
            data.Preferences.SetInt("music", 1);
            data.Save();
        }

        Assert.Equal((7, 1), (Stored("volume"), Stored("music")));
        Assert.Single(File.ReadAllLines(_folder["logs/game.log"]), line => line.Contains("Could not write"));
    }

    /// <summary>
    /// Reads the file itself and not the preferences in memory; a missing key gives null.
    /// </summary>
    private int? Stored(string key) =>
        System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(_folder["preferences.json"]))?[key]?.GetValue<int>();
}
