using System.Text.Json.Nodes;

namespace Footlights.Tests;

/// <summary>A fresh engine on a manual clock. A logged exception that nobody takes fails the test.</summary>
/// <remarks>
/// The test runner swaps the synchronisation context after a test class's constructor. So a test that starts routines
/// makes the engine in its own body, or starts them with <see cref="Begin"/> or <see cref="OnFrameLoop"/>.
/// </remarks>
public sealed class TestEngine : IDisposable
{
    public const float FrameSeconds = 0.02f;

    private readonly TempFolder _folder = new();
    private readonly List<string> _exceptions = [];
    private readonly DataFolder _data;
    private readonly SynchronizationContext? _frameLoop;

    /// <param name="content">Built content; by default a folder that is empty at first.</param>
    /// <param name="settings">What settings.json holds at the start.</param>
    /// <param name="device">The machine around the game.</param>
    public TestEngine(string? content = null, JsonObject? settings = null, Device? device = null)
    {
        ContentFolder = content ?? Directory.CreateDirectory(_folder["content"]).FullName;
        if (settings is not null)
        {
            File.WriteAllText(_folder["settings.json"], settings.ToJsonString());
        }

        _data = DataFolder.Open(_folder.Root);
        Loop = new GameLoop(new EngineOptions(_data, ContentFolder)
        {
            Clock = Clock,
            Random = new Random(1),
            Device = device ?? new Device(),
        });
        _frameLoop = SynchronizationContext.Current;
        EngineConsole.Written += Record;
    }

    public GameLoop Loop { get; }
    public ManualClock Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));
    public string ContentFolder { get; }

    /// <summary>What reached the engine's console.</summary>
    public List<(EngineConsoleKind Kind, string Text)> Console { get; } = [];

    public void AddContent(string file, string text)
    {
        var path = Path.Combine(ContentFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public string[] ReadLog(string file)
    {
        var stream = new FileStream(_data.PathOf($"logs/{file}"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Runs frames, in each of which the work in flight lands.</summary>
    public void Frames(int count, float secondsEach = FrameSeconds)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Loop.WaitForBackgroundWork();
            Clock.Advance(TimeSpan.FromMilliseconds(MathF.Round(secondsEach * 1000)));
            OnFrameLoop(() => Loop.Tick());
        }
    }

    /// <summary>Runs frames for so long, and at least one.</summary>
    public void Run(float seconds = 0) => Frames(Math.Max(1, (int)MathF.Round(seconds / FrameSeconds)));

    public void Begin(Func<Task> routine) => OnFrameLoop(() => routine().Forget());

    /// <summary>Presses and lifts the finger, within one frame.</summary>
    public static void Touch(IPlaced target)
    {
        App.Pointer.Press(target.Transform.WorldRect.Center);
        App.Pointer.Release(App.Pointer.Position);
    }

    /// <summary>A <see cref="Touch"/>, and the frame that follows it.</summary>
    public void Tap(IPlaced target)
    {
        Touch(target);
        Run();
    }

    public List<string> TakeExceptions()
    {
        List<string> taken = [.. _exceptions];
        _exceptions.Clear();
        return taken;
    }

    /// <summary>Closes the game as a host would. What has files open in its folder must be closed first.</summary>
    public void Dispose()
    {
        Loop.Dispose();
        EngineConsole.Written -= Record;
        _data.Dispose();
        _folder.Dispose();
        Assert.Empty(_exceptions);
    }

    /// <summary>
    /// Runs game code as the host runs it. Called straight from a test, in the runner's context, a routine that it
    /// starts would resume each await a frame late, which the game never does.
    /// </summary>
    public void OnFrameLoop(Action action)
    {
        var runner = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_frameLoop);
        action();
        SynchronizationContext.SetSynchronizationContext(runner);
    }

    // The console is process-wide, and a server writes to it from its own threads.
    private void Record(EngineConsoleKind kind, string text)
    {
        lock (Console)
        {
            Console.Add((kind, text));
            if (kind == EngineConsoleKind.Exception)
            {
                _exceptions.Add(text);
            }
        }
    }
}
