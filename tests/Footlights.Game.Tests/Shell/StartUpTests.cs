/*
 * Covers what happens from launch to the home page: the first record, the modes of the files, a
 * missing table, the channel report and a server that does not answer. Each test starts its own
 * DrivenGame with its own data folder, sends it taps and waits, and then compares what is on
 * screen, saved or logged. Time away and server delay are given to the game as commands or
 * arguments, so that the limits of six hours and five seconds can be tested from both sides.
 */
using System.Runtime.Versioning;
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void A_tap_by_words_as_the_first_command_waits_for_the_title_page()
    {
        // Sent straight after the start with no wait for a page, so the tap itself has to wait
        // until its words are on screen.
        using var game = new DrivenGame().Start().Do("tap 轻触开幕");

        game.WaitForPage(PageNames.MainPage);
    }

    [Fact]
    public void A_first_start_writes_the_default_record_and_a_tap_anywhere_leads_home()
    {
        using var game = new DrivenGame().Start();
        game.WaitForPage(PageNames.Login).Wait(2).Shot("title");
        Assert.Equal(["LoginBG"], game.Probe.Sounds);

        var record = game.Saved("PlayerData");
        Assert.Equal((1000, 0, 120), ((int)record["Coin"]!, (int)record["Diamond"]!, (int)record["Energy"]!));
        Assert.Equal([10, 10, 10, 10], record["MaleActorFavorPoints"]!.AsObject().Select(lead => (int)lead.Value!));
        Assert.Equal(12, record["PlayerBedRoomData"]!["InUseFurnitureId"]!.AsObject().Count);
        if (!OperatingSystem.IsWindows())
        {
            // They hold the secrets, the device's id and the account's token.
            foreach (var file in new[] { "settings.json", "preferences.json" })
            {
                // Read and write for the owner only, which is mode 600.
                var mode = File.GetUnixFileMode(Path.Combine(game.DataFolder, file));
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
            }
        }

        // A tap by position rather than by a target's name, since any place on the title page
        // should lead home.
        game.Do("tap 375 600").Wait(1).Shot("home");
        Assert.Equal([PageNames.MainPage], game.Sight.Pages);
        // Only texts that begin with a digit are compared, and in order, so that names and labels
        // on the page do not matter.
        Assert.Equal(["120/120", "1000", "300", "300"], game.Sight.Texts.Where(text => char.IsAsciiDigit(text[0])));
        Assert.Contains("elvanne_dress0001", game.Probe.Sprites);
        Assert.Empty(game.Probe.Spills);
        Assert.DoesNotContain(game.Log, line => line.Contains(" Error "));
    }

    [UnixFact("file modes")]
    [UnsupportedOSPlatform("windows")]
    public void The_data_folder_that_the_game_makes_and_all_in_it_are_the_owners_alone()
    {
        using var game = new DrivenGame();
        // Deletes only an empty folder and throws otherwise. With it gone, the game has to make
        // the folder itself, and its own choice of mode is what gets tested.
        Directory.Delete(game.DataFolder);
        game.Start().GoHome().Restart().GoHome();

        var entries = Directory.GetFileSystemEntries(game.DataFolder, "*", SearchOption.AllDirectories);
        var names = entries.Select(entry => Path.GetRelativePath(game.DataFolder, entry)).ToHashSet();
        string[] expected =
        [
            ".lock", "GameData.bin", "GameData.bin.previous", "logs/game.log", "logs/analytics.log", "server.db",
            "server.db-wal", "server.db-shm",
        ];
        // The first set must lie within the second, so the folder may hold more than these names;
        // the loop below checks those entries too.
        Assert.Superset(expected.ToHashSet(), names);
        // A folder also needs the execute bit to be entered, so folders have mode 700 and files
        // 600.
        var (file, folder) = (UnixFileMode.UserRead | UnixFileMode.UserWrite, UnixFileMode.UserExecute);
        Assert.Equal(file | folder, File.GetUnixFileMode(game.DataFolder));
        foreach (var entry in entries)
        {
            Assert.True(File.GetUnixFileMode(entry) == (Directory.Exists(entry) ? file | folder : file), entry);
        }
    }

    [Fact]
    public void A_missing_table_is_logged_and_the_game_starts_without_it()
    {
        using var game = new DrivenGame { AllowsMisses = true };
        var content = Path.Combine(game.DataFolder, "content");
        // The table is deleted from a copy, because other tests read the built content as well.
        foreach (var file in Directory.EnumerateFiles(Built.Content, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(Built.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        File.Delete(Path.Combine(content, "Table/Music.json"));
        game.Start("--content-dir", content).GoHome();

        // Single returns the one matching line, so the miss must be logged exactly once and name
        // the table.
        Assert.Contains("Table/Music", Assert.Single(game.Log, line => line.Contains("load table error:")));
        Assert.Empty(game.Probe.Sounds);
    }

    [Fact]
    public void The_first_channel_is_kept_shown_and_reported_at_most_every_six_hours()
    {
        using var game = new DrivenGame().Set("channel", "7100042").Start().WaitForText("7100042");

        // The first start reports once. 5.9 hours later there is no new report, and another 0.1
        // hours makes six, so a second one follows. The channel set in between changes neither the
        // text shown nor the report.
        game.Set("channel", "7100043").Restart(away: TimeSpan.FromHours(5.9)).WaitForText("7100042");
        Assert.Single(Reports());

        game.Restart(away: TimeSpan.FromHours(0.1)).WaitForText("7100042");
        Assert.Equal(2, Reports().Count(record => record.Contains("initial_channel=7100042")));

        // Reads the analytics afresh at each call, so the later count includes what the restart
        // added.
        IEnumerable<string> Reports() => game.Analytics.Where(record => record.StartsWith("vantor_initial_channel"));
    }

    [Fact]
    public void A_silent_server_blocks_taps_for_five_seconds_and_then_gives_a_toast()
    {
        using var game = new DrivenGame().Start().Do("lag 60");
        // Looks at 4.5 seconds and again after 5.5, on either side of the five-second limit.
        game.Wait(4.5).Shot("waiting");
        Assert.True(game.Sight.Shows("连接中"));
        Assert.Empty(game.Sight.Targets);

        game.Wait(1).WaitForText("网络连接错误，请检查网络!").Shot("toast");
        Assert.False(game.Sight.Shows("连接中"));
        // The lost answer must not leave the game stuck: it can still be played on to the home
        // page.
        game.GoHome();
    }
}
