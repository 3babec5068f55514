using System.Text.Json.Nodes;
using Footlights.Driver.Monkey;
using Footlights.Driver.Reference;
using Footlights.Game.TestScenes;

namespace Footlights.Game.Tests.Support;

/// <summary>
/// The real game in a data folder of its own, played by taps. An exception in its log fails the test, and so does an
/// asset, table or row that the game could not find. While the story is read, so do a line that spills from its box and
/// a failed batch.
/// </summary>
public sealed class DrivenGame : IDriver<DrivenGame>, IDisposable
{
    private const double Glance = 0.2;
    private const double Patience = 15;

    /// <summary>The words in which loaders, atlases, the page stack and the tables' users report a miss.</summary>
    private static readonly string[] MissWords = ["could not load", "no sprite", "not exist", "no row", "return null"];

    // The window's size: the design's own, as the shots have always been.
    private const string Window = "750x1334";

    // Beside the test results, where a frame that differs from its reference drawing leaves its pictures.
    private static readonly string Differences =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../test-results/pictures/shots"));

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("footlights-");
    private readonly HashSet<string> _pagesOnTop = [];
    private DateTimeOffset _now = new(2026, 6, 21, 9, 0, 0, TimeSpan.Zero);
    private string[] _arguments = [];
    private DriverProcess? _driver;
    private Sight? _sight;

    /// <summary>
    /// Whether each frame is drawn as the window draws it, as <see cref="Shot"/> needs. A test that takes no shot can
    /// spare that, for three quarters of the driver's time.
    /// </summary>
    public bool DrawsWindow { get; init; } = true;

    /// <summary>The test scene to open in place of the game.</summary>
    public string? Scene { get; init; }

    public string DataFolder => TestScene.Named(Scene)?.FolderIn(_folder.FullName) ?? _folder.FullName;

    public bool IsRunning => _driver is not null;

    public Sight Sight => _sight ??= Look();
    public Probe Probe => Driver.Ask<Probe>("probe");
    public string? TopPage => Sight.Pages.LastOrDefault();

    /// <summary>Each page that was on top whenever the test looked, in this run and those before it.</summary>
    public IReadOnlySet<string> PagesOnTop => _pagesOnTop;

    /// <summary>The id of the game's process.</summary>
    public int ProcessId => Driver.Id;

    public string[] Log => Lines("logs/game.log");
    public string[] Analytics => Lines("logs/analytics.log");

    /// <summary>The errors in the log that report something missing.</summary>
    public string[] Misses => [.. Log.Where(IsMiss)];

    /// <summary>For a test that provokes exceptions on purpose.</summary>
    public bool AllowsExceptions { get; set; }

    /// <summary>For a test that takes something away from the game on purpose.</summary>
    public bool AllowsMisses { get; set; }

    /// <summary>A command that runs the game, such as one that runs it as another user.</summary>
    public string[] Launcher { get; set; } = [];

    private DriverProcess Driver => _driver ?? throw new InvalidOperationException("Start the game first.");

    /// <summary>Writes a member of settings.json, for the next start.</summary>
    public DrivenGame Set(string setting, JsonNode value)
    {
        var path = Path.Combine(Directory.CreateDirectory(DataFolder).FullName, "settings.json");
        var settings = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        settings[setting] = value;
        File.WriteAllText(path, settings.ToJsonString());
        return this;
    }

    public DrivenGame Start(params string[] arguments)
    {
        (_arguments, _sight) = (arguments, null);
        string[] scene = Scene is null ? [] : ["--scene", Scene];
        string[] window = DrawsWindow ? ["--window", Window] : [];
        _driver = new DriverProcess(
            ["--data-dir", _folder.FullName, "--now", _now.ToString("O"), .. window, .. scene, .. arguments],
            Launcher);
        return this;
    }

    /// <summary>For a game that is not to start: waits until it has ended, and tells how, and what it said.</summary>
    public (int ExitCode, string Complaints) Refusal()
    {
        using var driver = Driver;
        _driver = null;
        return driver.WaitForEnd();
    }

    /// <summary>Closes the game as a player would, or with <paramref name="crash"/> as a power cut would.</summary>
    public DrivenGame Stop(bool crash = false)
    {
        using var driver = Driver;
        _driver = null;
        _now = driver.Ask<Probe>("probe").Now;
        if (!crash)
        {
            driver.Quit();
        }

        return this;
    }

    public DrivenGame Restart(TimeSpan away = default)
    {
        Stop();
        _now += away;
        return Start(_arguments);
    }

    /// <summary>Sends any command of the driver's that prints nothing.</summary>
    public DrivenGame Do(string command)
    {
        _sight = null;
        Driver.Send(command);
        return this;
    }

    /// <summary>
    /// Sends a command that may end the driver, as a reading that cannot go on does: null if it did not, else what the
    /// driver said, with the game stopped.
    /// </summary>
    public string? Attempt(string command)
    {
        try
        {
            _ = Do(command).Sight;
            return null;
        }
        catch (DriverEndedException ended)
        {
            _driver?.Dispose();
            _driver = null;
            return ended.Message;
        }
    }

    /// <summary>Goes home as the monkey does, with the luck given; returns the taps that it took.</summary>
    public int FindHome(Random luck)
    {
        _sight = null;
        return WayHome.Find(Driver, luck);
    }

    public DrivenGame Tap(Target target) => Do($"tap {target.X} {target.Y}");

    public DrivenGame Drag(Vector2 from, Vector2 to) => Do($"drag {from.X} {from.Y} {to.X} {to.Y}");

    /// <summary>A drag that leaves a moment for what was dragged to settle.</summary>
    public DrivenGame Swipe(Vector2 from, Vector2 to) => Drag(from, to).Wait(0.1);

    public DrivenGame Wait(double seconds) => Do($"wait {seconds}");

    public DrivenGame WaitFor(Func<Sight, bool> condition, string what, double? seconds = null)
    {
        for (var left = seconds ?? Patience; !condition(Sight); left -= Glance)
        {
            Assert.True(left > 0, $"Waited in vain for {what}. {Sight}\n{string.Join('\n', Log.TakeLast(12))}");
            Wait(Glance);
        }

        return this;
    }

    public DrivenGame WaitForText(string text) => WaitFor(sight => sight.Shows(text), $"the words '{text}'");

    /// <summary>
    /// Fails unless the window's frame equals the reference drawing of the scene, and leaves the pictures of one that
    /// differs beside the test results. Saves a screenshot, if the variable FOOTLIGHTS_SHOTS names a folder for them.
    /// </summary>
    public DrivenGame Shot(string name)
    {
        var verdict = Driver.Ask<FrameVerdict>($"compare {Path.Combine(Differences, name)}");
        Assert.True(verdict.Passes, $"{verdict}. Its pictures are in {Differences}.");
        return Environment.GetEnvironmentVariable("FOOTLIGHTS_SHOTS") is { } folder
            ? Do($"shot {Path.Combine(Directory.CreateDirectory(folder).FullName, name)}.png")
            : this;
    }

    void IDriver<DrivenGame>.CheckPause(Probe probe) => Assert.Empty(probe.Spills);

    void IDriver<DrivenGame>.CheckSectionRead() =>
        Assert.DoesNotContain(Log, line => line.Contains("AnimCompleteEvent play error"));

    public void Dispose()
    {
        try
        {
            var log = string.Join('\n', (_driver is null ? this : Stop()).Log);
            var first = log.IndexOf($" {EngineConsoleKind.Exception} ", StringComparison.Ordinal);
            Assert.True(AllowsExceptions || first < 0, string.Concat(log.Skip(first).Take(3000)));
            var misses = Misses;
            Assert.True(AllowsMisses || misses.Length == 0, string.Join('\n', misses.Take(12)));
        }
        finally
        {
            _folder.Delete(recursive: true);
        }
    }

    private static bool IsMiss(string line) =>
        line.Contains($" {EngineConsoleKind.Error} ", StringComparison.Ordinal) && MissWords.Any(line.Contains);

    private Sight Look()
    {
        var sight = Driver.Ask<Sight>("dump");
        if (sight.Pages is [.., var top])
        {
            _pagesOnTop.Add(top);
        }

        return sight;
    }

    private string[] Lines(string file)
    {
        // Asking for a sight lets the commands sent so far finish.
        _ = _driver is null ? null : Sight;
        var path = Path.Combine(DataFolder, file);
        return [.. new[] { path + ".old", path }.Where(File.Exists).SelectMany(File.ReadLines)];
    }
}
