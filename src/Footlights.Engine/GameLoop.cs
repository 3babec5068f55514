/*
 * Runs the engine frame by frame and owns the parts that share a frame: clock, stage, waits,
 * tweens, input and sound. The constructor makes the loop the one that Current returns and
 * installs Inbox as the synchronization context; Dispose undoes both. In between, the host feeds
 * Pointer and Keyboard and then calls Tick, which delivers background results, updates components,
 * lays out, draws and clears the frame's input. SetPaused makes Tick return at once until the
 * pause ends.
 */
namespace Footlights.Engine;

/// <summary>The running engine. A host makes one, feeds it input and calls <see cref="Tick"/> for each frame.</summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? _current;

    /// <summary>
    /// Read by a field initialiser, so before the constructor body installs Inbox; Dispose puts it
    /// back.
    /// </summary>
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public GameLoop(EngineOptions options)
    {
        _current = this;
        Options = options;
        Clock = new FrameClock(options.Clock);
        Assets = new AssetStore(options.ContentFolder);
        SynchronizationContext.SetSynchronizationContext(Inbox);
    }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; internal set; }

    public bool HasBackgroundWork => Inbox.HasJobs;

    internal static GameLoop Current => _current ?? throw new InvalidOperationException("No GameLoop is running.");

    internal EngineOptions Options { get; }
    internal FrameClock Clock { get; }
    internal AssetStore Assets { get; }
    internal Stage Stage { get; } = new();
    internal SceneLoader Scenes { get; } = new();
    internal Inbox Inbox { get; } = new();
    internal WaitQueue Waits { get; } = new();
    internal WaitQueue EndOfFrameWaits { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PixelCache Pixels { get; } = new();
    internal DisplayList Display { get; } = new();
    internal AudioOutput Audio { get; } = new();
    internal Pointer Pointer { get; } = new();
    internal Keyboard Keyboard { get; } = new();

    /// <summary>Runs one frame, unless the game is paused. <paramref name="draw"/> is called near its end.</summary>
    public void Tick(Action? draw = null)
    {
        // A paused call leaves the clock, the inbox and the input flags untouched.
        if (IsPaused)
        {
            return;
        }

        Clock.BeginFrame();
        Inbox.Deliver();
        Stage.StartNewcomers();
        while (Clock.TakeFixedStep())
        {
            Stage.BroadcastFrame(static component => component.FixedUpdate());
        }

        Stage.BroadcastFrame(static component => component.Update());
        Waits.Resume();
        Tweens.Advance();
        // A second pass, so that what the updates, waits and tweens added starts before LateUpdate
        // and the drawing.
        Stage.StartNewcomers();
        Stage.BroadcastFrame(static component => component.LateUpdate());
        Stage.DestroyDoomed();
        Stage.Arrange();
        draw?.Invoke();
        // These waits resume after the drawing, hence a second sweep for what they doom.
        EndOfFrameWaits.Resume();
        Stage.DestroyDoomed();
        Pointer.EndFrame();
        Keyboard.EndFrame();
        Options.Data.Save();
    }

    /// <summary>Blocks until the work in flight has finished, so that the next frame delivers all of it.</summary>
    public void WaitForBackgroundWork() => Inbox.WaitForJobs();

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        // Ends a press under way, so that one begun before the pause cannot click after it.
        Pointer.Cancel();
        Audio.IsPaused = paused;
        Stage.Broadcast(component => component.OnPauseChanged(paused));
        Options.Data.Flush();
    }

    /// <summary>Quits: the components hear of it, and the preferences are written.</summary>
    public void Dispose()
    {
        // Does nothing on a second call, or once a newer loop has become the current one.
        if (_current != this)
        {
            return;
        }

        Stage.Broadcast(static component => component.OnQuit());
        Options.Data.Flush();
        Pixels.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }
}
