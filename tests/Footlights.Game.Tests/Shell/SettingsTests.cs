/*
 * Drives a whole game through its settings page. One test turns the sound off, crashes the game
 * and expects the switch to hold after the next start; the others tap the test menu, which answers
 * only a device whose imei is listed in testDevices. They judge by the sounds that the probe
 * reports and by the saved records.
 */
using System.Text.Json.Nodes;

namespace Footlights.Game.Tests.Shell;

public sealed class SettingsTests
{
    private const string Device = "00112233aabbccdd";

    [Fact]
    public void The_sound_switch_survives_a_crash_and_starts_the_music_when_switched_back_on()
    {
        using var game = new DrivenGame().Start().GoHome();
        // The buttons are named for the present state: BtnSoundOn is there while the sound is on,
        // and tapping it turns the sound off.
        game.Tap("设置").Tap("BtnSoundOn").Tap("BtnClose");
        Assert.Empty(game.Probe.Sounds);

        // The preferences are written beside the frames, within milliseconds: the power goes once they are.
        var preferences = Path.Combine(game.DataFolder, "preferences.json");
        // A missing member gives null, which is not 0, so the wait goes on until the switch itself
        // is written.
        WaitUntil(() =>
            File.Exists(preferences) && (int?)JsonNode.Parse(File.ReadAllText(preferences))?["SoundSwitch"] == 0);
        game.Stop(crash: true).Start().GoHome();
        Assert.Empty(game.Probe.Sounds);

        game.Tap("设置").Tap("BtnSoundOff").WaitForTarget("BtnSoundOn");
        Assert.Equal(["LoginBG"], game.Probe.Sounds);
    }

    /// <summary>
    /// The last case lists an empty id for a device with an empty id, and still nothing is given.
    /// </summary>
    [Theory]
    [InlineData(Device, Device, 10000)]
    [InlineData("ffffffffffffffff", Device, 0)]
    [InlineData("", "", 0)]
    public void The_test_menu_answers_a_listed_device_from_the_eighth_tap(string imei, string listed, int diamonds)
    {
        using var game = new DrivenGame().Set("imei", imei).Set("testDevices", new JsonArray(listed)).Start().GoHome();
        game.Tap("设置");
        for (var tap = 0; tap < 7; tap++)
        {
            // The taps alternate between two buttons, four on one and three on the other, so the
            // eighth tap counts only if they share one count.
            game.Tap(tap % 2 == 0 ? "BtnDebug" : "BtnDebugAdProduct");
        }

        Assert.Equal(0, (int)game.Saved("PlayerData")["Diamond"]!);
        game.Tap("BtnDebug");
        Assert.Equal(diamonds, (int)game.Saved("PlayerData")["Diamond"]!);
    }

    [Fact]
    public void The_test_menu_completes_every_chapter()
    {
        using var game = new DrivenGame()
            .Set("imei", Device)
            .Set("testDevices", new JsonArray(Device))
            .Start()
            .GoHome();
        game.Tap("设置");
        for (var tap = 0; tap < 8; tap++)
        {
            game.Tap("BtnDebugUnlockChapter");
        }

        game.WaitForText("you unlocked all chapters");
        Assert.Equal(PreparedSaves.Chapters.Count, game.Saved("ChapterData")["SectionData"]!.AsObject().Count);
    }

    private static void WaitUntil(Func<bool> condition)
    {
        var end = DateTime.UtcNow.AddSeconds(5);
        while (!condition() && DateTime.UtcNow < end)
        {
            Thread.Sleep(10);
        }

        // Asked once more after the five seconds, so a condition met during the last sleep still
        // passes.
        Assert.True(condition(), "The preferences never reached the disk.");
    }
}
