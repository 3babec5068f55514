using System.Diagnostics;

namespace Footlights.Driver.Bench;

/// <summary>
/// The real program in a real window, as a player starts it, with a sound device that plays to nowhere: the build's, or
/// a package's executable.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    public const string Title = "Footlights";

    private const int PictureColours = 20_000;
    private const int MostClicks = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(2);

    private readonly VirtualDisplay _display;
    private readonly string _log;
    private readonly Process _process;
    private readonly Stopwatch _sinceStart;

    public WindowedGame(VirtualDisplay display, string dataFolder, string? program)
    {
        (_display, _log) = (display, Path.Combine(dataFolder, "logs", "game.log"));
        string[] command = program is null
            ? ["dotnet", Built.Program("Footlights.Desktop")]
            : [Path.GetFullPath(program)];
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        _sinceStart = Stopwatch.StartNew();
        _process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start the game.");
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// Waits until the title page has been drawn, and says how long after the process started that was.
    /// </summary>
    public TimeSpan WaitForTitle()
    {
        Until(() => Logged("LoginView: OnEnable") && _display.Colours() > PictureColours, "the title page");
        return _sinceStart.Elapsed;
    }

    /// <summary>
    /// Clicks a point of the window until a line such as a page's "OnEnable" appears in the game's log.
    /// </summary>
    /// <remarks>A click can come before the page takes clicks, and is then tried again.</remarks>
    public void Click(Vector2 point, string line)
    {
        for (var clicks = 0; !Logged(line); clicks++)
        {
            if (clicks == MostClicks)
            {
                throw new TimeoutException($"Clicking the window never led to {line}.");
            }

            _display.Click(Title, point);
            Within(ClickPatience, () => Logged(line));
        }
    }

    /// <summary>The share of one core that the whole process takes over a while, in percent.</summary>
    public double CpuOver(TimeSpan span)
    {
        var before = CpuTime();
        Thread.Sleep(span);
        return (CpuTime() - before) / span * 100;
    }

    public double ResidentMegabytes()
    {
        _process.Refresh();
        return _process.WorkingSet64 / (double)(1 << 20);
    }

    public bool Logged(string line) => File.Exists(_log) && ReadLog().Contains(line, StringComparison.Ordinal);

    /// <summary>Asks the game to quit, as closing the window does.</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            using var kill = Process.Start("kill", ["-TERM", $"{_process.Id}"]);
            kill.WaitForExit();
        }

        if (!_process.WaitForExit(Patience))
        {
            _process.Kill();
        }

        _process.Dispose();
    }

    private TimeSpan CpuTime()
    {
        _process.Refresh();
        return _process.TotalProcessorTime;
    }

    private string ReadLog()
    {
        using var file = new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    private void Until(Func<bool> condition, string what)
    {
        if (!Within(Patience, condition))
        {
            throw new TimeoutException($"The window never showed {what}.");
        }
    }

    /// <summary>Whether a condition is met before a while has passed, or the game has ended.</summary>
    private bool Within(TimeSpan span, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (watch.Elapsed > span || _process.HasExited)
            {
                return false;
            }
        }

        return true;
    }
}
