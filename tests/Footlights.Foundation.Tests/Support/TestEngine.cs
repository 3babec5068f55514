namespace Footlights.Foundation.Tests.Support;

/// <summary>
/// A running engine on a manual clock, with empty data and content folders. A test that runs routines makes it in its
/// own body, because the test runner swaps the synchronisation context after the constructor.
/// </summary>
internal sealed class TestEngine : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private readonly TempFolder _folder = new();
    private readonly ManualClock _clock = new(DateTimeOffset.UnixEpoch);
    private readonly DataFolder _data;

    public TestEngine()
    {
        _data = DataFolder.Open(_folder["data"]);
        Loop = new GameLoop(new EngineOptions(_data, _folder["content"]) { Clock = _clock });
        EngineLog.Written += Record;
    }

    public GameLoop Loop { get; }

    /// <summary>What reached the engine's console.</summary>
    public List<(EngineLogKind Kind, string Text)> Console { get; } = [];

    public void AddContent(string file, string text)
    {
        var path = _folder[$"content/{file}"];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public string[] ReadLog(string file)
    {
        var stream = new FileStream(_data.PathOf($"logs/{file}"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Runs frames for so long, and at least one; the loads in flight land in the first.</summary>
    public void Run(float seconds = 0)
    {
        for (var frames = Math.Max(1, MathF.Round(seconds / FrameSeconds)); frames > 0; frames--)
        {
            Loop.WaitForBackgroundWork();
            _clock.Advance(TimeSpan.FromMilliseconds(FrameSeconds * 1000));
            Loop.Tick();
        }
    }

    public void Tap(IPlaced target)
    {
        App.Pointer.Press(target.Transform.WorldRect.Center);
        App.Pointer.Release(target.Transform.WorldRect.Center);
        Run();
    }

    public void Dispose()
    {
        EngineLog.Written -= Record;
        Loop.Dispose();
        _data.Dispose();
        _folder.Dispose();
    }

    private void Record(EngineLogKind kind, string text) => Console.Add((kind, text));
}
