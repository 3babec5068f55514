/*
 * Checks which values of settings.json stop the start even though the JSON around them parses. The
 * unusable members go straight through DataFolder.Open and SettingForms.Check, without a game. A
 * second test takes the file that a played game leaves behind, puts hand-written values in it and
 * expects no exception. The last test starts a whole game and reads its exit code and complaint.
 * The first two work in a temporary folder of their own, as xunit makes a new instance of the
 * class for each case.
 */
using System.Text.Json.Nodes;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Game.Tests.Shell;

/// <summary>Members of settings.json that parse, but that the game cannot use: they stop the start.</summary>
[Collection(nameof(GameLoop))]
public sealed class SettingFormsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The second column is raw JSON, so the inner quotes belong to the value: "5" becomes a number
    /// and "\"ten\"" a text. In the imei row, \\n reaches the file as the JSON escape \n, so the
    /// parsed value holds a line break.
    /// </summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "webServer", "\"ht!tp://::\"" },
        { "accountServer", "\"ftp://example.com\"" },
        { "gameServer", "\"example.com\"" },
        { "mallServer", "\"http://\"" },
        { "promotionServer", "5" },
        { "configServer", "{}" },
        { "appSecret", "\"tooshort\"" },
        { "userSecret", "\"sixteen letters \"" },
        { "appSalt", "\"\"" },
        { "sid", "\"12 34\"" },
        { "loginKeySuffix", "\"一二三四五六七八\"" },
        { "appId", "[1]" },
        { "privacyDocument", "\"../terms-cn\"" },
        { "groupKey", "\"k&x=1\"" },
        { "groupHost", "\"group.example/x?\"" },
        { "groupNumber", "\"96a\"" },
        { "requestTimeoutSeconds", "0" },
        { "requestTimeoutSeconds", "\"ten\"" },
        { "adOutcome", "\"7\"" },
        { "decorationShow", "2" },
        { "channel", "\"\"" },
        { "imei", "\"a\\nb\"" },
        { "rewardVideoSlot", "\"\"" },
        { "testDevices", "\"tester\"" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_member_that_parses_but_cannot_be_used_stops_the_start_and_says_which(string member, string value)
    {
        // With promotionServer and 5 the file reads {"promotionServer": 5}; the two dollar signs
        // make single braces literal.
        File.WriteAllText(_folder["settings.json"], $$"""{"{{member}}": {{value}}}""");
        using var data = DataFolder.Open(_folder.Root);

        var refusal = Assert.Throws<StartupException>(() => SettingForms.Check(data.Settings, "settings.json"));

        Assert.StartsWith($"Cannot use settings.json: its {member} is not ", refusal.Message);
    }

    [Fact]
    public void What_the_game_fills_in_and_what_people_write_is_used()
    {
        using (var game = new DrivenGame())
        {
            game.Start().GoHome().Stop();
            // Copied before the game is disposed, and after it has stopped.
            File.Copy(Path.Combine(game.DataFolder, "settings.json"), _folder["settings.json"]);
        }

        var settings = JsonNode.Parse(File.ReadAllText(_folder["settings.json"]))!.AsObject();
        // Shows that the game did fill the file in; otherwise the check below could pass on a file
        // that holds only the values set here.
        Assert.Contains("appSecret", settings.Select(member => member.Key));
        settings["webServer"] = "https://stage.example:8443/";
        settings["accountServer"] = " http://127.0.0.1:1";
        settings["adOutcome"] = "notready";
        // A number written as text is used, where the text "ten" is refused above.
        settings["requestTimeoutSeconds"] = "600";
        settings["testDevices"] = new JsonArray("tester");
        File.WriteAllText(_folder["settings.json"], settings.ToJsonString());

        using var data = DataFolder.Open(_folder.Root);
        // There is nothing to assert: Check throws a StartupException for a member it cannot use,
        // and that fails the test.
        SettingForms.Check(data.Settings, "settings.json");
    }

    [Fact]
    public void A_web_address_that_is_none_stops_the_start_with_a_line_and_nothing_is_written()
    {
        using var game = new DrivenGame().Set("webServer", "ht!tp://::");
        // Read before the start, to be compared with the file after the refusal.
        var settings = File.ReadAllText(Path.Combine(game.DataFolder, "settings.json"));

        var (exitCode, complaints) = game.Start().Refusal();

        Assert.Equal(1, exitCode);
        Assert.Equal(
            $"Cannot use {Path.Combine(game.DataFolder, "settings.json")}: its webServer is not an http or https "
            + "address, or empty for the game's own server. Mend it, or delete the member to have its default.\n",
            complaints);
        Assert.Equal(settings, File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
    }
}
