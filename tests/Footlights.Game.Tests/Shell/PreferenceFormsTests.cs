/*
 * Writes a preferences file with one member in a given form, lets PreferenceForms drop what is
 * unusable, and checks both the member and the log. The cases pair forms that must go with forms
 * that must stay, so that a check which is too strict fails as well as one which is too lax.
 */
using Footlights.Game.Shell.StartUp;

namespace Footlights.Game.Tests.Shell;

/// <summary>Preferences that parse, but in a form that the game never writes: each gives way to its default.</summary>
[Collection(nameof(GameLoop))]
public sealed class PreferenceFormsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A stored member, and whether the game can use it.</summary>
    public static TheoryData<string, string, bool> Members => new()
    {
        { "PromotionTurn", "-1", false },
        { "PromotionTurn", "\"second\"", false },
        { "PromotionTurn", "3", true },
        { "SoundSwitch", "5", false },
        { "SoundSwitch", "0", true },
        { "NeedReportOCPX", "-1", false },
        { "NeedReportOCPX", "1", true },
        { "android_code", "-3", false },
        { "secondary_line_props_count", "\"-1\"", false },
        { "secondary_line_props_count", "\"2\"", true },
        { "use_diamond_buy_tip_count", "\"[]\"", false },
        { "initial_channel_uptime", "\"soon\"", false },
        { "initial_channel_uptime", "\"1767225600\"", true },
        { "sid", "\"12 34\"", false },
        { "sid", "\"\"", false },
        { "sid", "\"123456\"", true },
        { "access_token", "\"tok\\nen\"", false },
        { "access_token", "\"0123abcd\"", true },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void A_member_in_a_form_that_the_game_never_writes_gives_way_to_its_default_and_is_logged(
        string key, string value, bool isUsable)
    {
        // The value goes in as raw JSON, so 3 is stored as a number and "2", with its quotes, as a
        // string. The volume beside it must survive in every case.
        File.WriteAllText(_folder["preferences.json"], $$"""{"{{key}}": {{value}}, "volume": 3}""");
        // The data folder is closed before the log is read below.
        using (var data = DataFolder.Open(_folder.Root))
        {
            PreferenceForms.ForgetUnusable(data.Preferences);
            Assert.Equal(isUsable, data.Preferences.Has(key));
            Assert.Equal(3, data.Preferences.GetInt("volume"));
        }

        // A log that was never created counts as one without complaints.
        var log = File.Exists(_folder["logs/game.log"]) ? File.ReadAllLines(_folder["logs/game.log"]) : [];
        var told = log.Count(line => line.Contains($"The preference {key} "));
        Assert.Equal(isUsable ? 0 : 1, told);
    }
}
