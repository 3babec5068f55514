/*
 * Starts the built desktop program as processes of their own on a virtual X display and judges
 * them from outside: by exit code, standard error, files, log and screen pixels. Play launches a
 * copy and notes it in _started, the tests wait on it through ReachHome, Until or a refusal check,
 * and Dispose ends what was started. Copies share the temporary folder _data unless a test names
 * another one, so what one step writes there is what the next copy finds.
 */
using System.Diagnostics;

namespace Footlights.Game.Tests.Desktop;

/// <summary>The real program, in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("footlights-");
    private readonly List<Process> _started = [];

    [LinuxFact(VirtualDisplay.Needs)]
    public void A_click_leads_from_the_title_to_home_and_a_signal_saves_and_quits()
    {
        using var display = new VirtualDisplay();
        var game = Play(display.Name);
        ReachHome(display, PathOf("logs/game.log"));
        // The first copy must have reached home by now: the second is given the same data folder,
        // and its refusal is what is asserted.
        StopNotices.AssertShownAndRefused(display, "Another copy", Play(display.Name));
        // Without an option, kill sends SIGTERM, which a process can handle; exit code 0 and the
        // saved file show that it did.
        Process.Start("kill", $"{game.Id}").WaitForExit();

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(PathOf("GameData.bin")));
        Assert.DoesNotContain($" {EngineConsoleKind.Exception} ", File.ReadAllText(PathOf("logs/game.log")));
    }

    [LinuxFact(VirtualDisplay.Needs)]
    public void Bad_surroundings_give_one_clear_message_and_overwrite_nothing()
    {
        using var display = new VirtualDisplay();
        AssertRefused(Play(display: ""), "no display");

        // The configuration names a cache but no font directory, so fontconfig has no font to
        // offer.
        File.WriteAllText(PathOf("fonts.conf"), $"<fontconfig><cachedir>{PathOf("cache")}</cachedir></fontconfig>");
        StopNotices.AssertShownAndRefused(
            display, "No Chinese font", Play(display.Name, fontConfig: PathOf("fonts.conf")));

        // fonts.conf is a plain file, so no folder can be made beneath it.
        StopNotices.AssertShownAndRefused(
            display, "Cannot write", Play(display.Name, folder: PathOf("fonts.conf/data")));

        File.WriteAllText(PathOf("settings.json"), "{ oops");
        StopNotices.AssertShownAndRefused(display, "settings.json", Play(display.Name));
        Assert.Equal("{ oops", File.ReadAllText(PathOf("settings.json")));

        // A refusal that comes while the fonts are still being looked up ends as cleanly, every time.
        string[] copies = [.. Enumerable.Range(1, 20).Select(copy => PathOf($"copy-{copy}"))];
        // A folder for each copy keeps the twenty from meeting in one; null is valid JSON, yet
        // must be refused.
        foreach (var copy in copies)
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(copy).FullName, "settings.json"), "null");
        }

        StopNotices.AssertShownAndRefused(
            display, "settings.json", [.. copies.Select(copy => Play(display.Name, copy))]);
    }

    /// <summary>
    /// Waits for the title picture, then clicks it until home shows, as the game's log and its pixels say.
    /// </summary>
    internal static void ReachHome(VirtualDisplay display, string log)
    {
        Until(() => display.Pixels().Distinct().Count() > 20_000, "the title picture");
        var title = display.Pixels();
        Until(ClickAndSeeHome, "the home screen");

        bool ClickAndSeeHome()
        {
            display.Xdotool($"mousemove {display.Width / 2} {display.Height / 3} click 1");
            // The log line alone could come before the screen changes, so more than half of the
            // pixels must also differ from the title.
            return File.ReadAllText(log).Contains("MainPageView: OnEnable")
                && display.Pixels().Zip(title).Count(pair => pair.First != pair.Second) > title.Length / 2;
        }
    }

    internal static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        // Trim drops the closing line break, which would otherwise count as a second, empty line
        // and fail Single.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _data.Delete(recursive: true);
    }

    private static void Until(Func<bool> condition, string what)
    {
        // The condition is tried before the clock is read, so it runs at least once, then again
        // after pauses of 200 ms.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    private string PathOf(string file) => Path.Combine(_data.FullName, file);

    private Process Play(string display, string? folder = null, string? fontConfig = null)
    {
        string[] arguments = [Built.Program("Footlights.Desktop"), "--data-dir", folder ?? _data.FullName];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11" },
        };

        // Otherwise the caller's font set holds, a reduced one too.
        if (fontConfig is not null)
        {
            start.Environment["FONTCONFIG_FILE"] = fontConfig;
        }

        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
