[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Footlights.Engine.Tests.Support;

/// <summary>Runs a test inside a fresh engine on a manual clock. An exception that it logs and nobody takes fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("footlights-");
    private readonly List<string> _exceptions = [];
    private readonly DataFolder _data;
    private readonly SynchronizationContext? _frameLoop;

    protected EngineTest()
    {
        _data = DataFolder.Open(Path.Combine(_folder.FullName, "data"));
        Loop = new GameLoop(new EngineOptions(_data, ContentFolder) { Clock = Clock, Random = new Random(1) });
        _frameLoop = SynchronizationContext.Current;
        EngineLog.Written += Collect;
    }

    protected GameLoop Loop { get; }
    protected ManualClock Clock { get; } = new(new DateTimeOffset(2026, 6, 21, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Empty at first; a test writes there what it wants to load.</summary>
    protected string ContentFolder => _folder.CreateSubdirectory("content").FullName;

    public void Dispose()
    {
        Loop.Dispose();
        EngineLog.Written -= Collect;
        _data.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(_exceptions);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.WaitForBackgroundWork();
            Clock.Advance(TimeSpan.FromMilliseconds(FrameSeconds * 1000));
            OnFrameLoop(() => Loop.Tick());
        }
    }

    protected void Begin(Func<Task> routine) => OnFrameLoop(() => routine().Forget());

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    protected static void Tap(IPlaced target)
    {
        App.Pointer.Press(target.Transform.WorldRect.Center);
        App.Pointer.Release(App.Pointer.Position);
    }

    protected List<string> TakeExceptions()
    {
        List<string> taken = [.. _exceptions];
        _exceptions.Clear();
        return taken;
    }

    // The test runner puts its own context in place after the constructor.
    private void OnFrameLoop(Action action)
    {
        var runner = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_frameLoop);
        action();
        SynchronizationContext.SetSynchronizationContext(runner);
    }

    private void Collect(EngineLogKind kind, string message)
    {
        if (kind == EngineLogKind.Exception)
        {
            _exceptions.Add(message);
        }
    }
}
