using Footlights.Game.TestScenes;
using Footlights.Hosting;

namespace Footlights.Driver;

/// <summary>
/// The game with no window, on a clock that moves only when told to, and a finger to play it with. Points are design
/// units from the top left.
/// </summary>
public sealed class Player : IDisposable
{
    private const int QuietFrames = 4;
    private const int MostSettlingFrames = 400;
    private const int DragSteps = 12;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(0.02);

    private readonly ManualClock _clock;
    private readonly GameHost _game;
    private readonly Action<GameLoop> _tick;

    /// <param name="tick">Runs one frame; by default with no drawing.</param>
    /// <param name="videoSpinsPerDay">The own server's bound on the spins that videos earn;
    /// null for a player's.</param>
    public Player(
        string? dataFolder,
        DateTimeOffset start,
        string? contentFolder = null,
        string? scene = null,
        Action<GameLoop>? tick = null,
        int? videoSpinsPerDay = null)
    {
        _clock = new ManualClock(start);
        _tick = tick ?? (loop => loop.Tick());
        _game = new GameHost(new HostOptions(dataFolder)
        {
            ContentFolder = contentFolder,
            Scene = TestScene.Named(scene),
            Clock = _clock,
            Random = new Random(1),
            ServerLuck = new Random(2),
            VideoSpinsPerDay = videoSpinsPerDay,
        });
        Settle();
    }

    private GameLoop Loop => _game.Loop;

    /// <summary>The frames run so far: whatever a player can see changes only in one.</summary>
    public long Frames { get; private set; }

    public void Wait(double seconds)
    {
        for (var left = Math.Round(seconds / FrameTime.TotalSeconds); left > 0; left--)
        {
            Frame(FrameTime);
        }

        Settle();
    }

    /// <summary>Moves the clocks on with no frames between, as when the computer sleeps.</summary>
    public void Skip(double seconds)
    {
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        Settle();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Drags in no time, so that what is dragged does not coast on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1f; step <= DragSteps; step++)
        {
            Move(Vector2.Lerp(from, to, step / DragSteps));
        }

        Release();
    }

    public void Press(Vector2 point) => Touch(pointer => pointer.Press(Flip(point)));

    public void Move(Vector2 point) => Touch(pointer => pointer.Move(Flip(point)));

    public void Release()
    {
        Touch(pointer => pointer.Release(pointer.Position));
        Settle();
    }

    public void Wheel(Vector2 point, float notches) =>
        Touch(pointer => pointer.Wheel(Flip(point), new Vector2(0, notches)));

    public void Type(string text) => Touch(_ => App.Keyboard.Type(text));

    public void Press(Key key) => Touch(_ => App.Keyboard.Press(key));

    public void SetPaused(bool paused) => Loop.SetPaused(paused);

    public void Dispose() => _game.Dispose();

    /// <summary>Turns a point from the top left into one from the bottom left, and back.</summary>
    internal static Vector2 Flip(Vector2 point) => point with { Y = Screen.Height - point.Y };

    /// <summary>Runs frames in which no time passes, until all work in flight has landed.</summary>
    internal void Settle()
    {
        for (int frame = 0, quiet = 0; quiet < QuietFrames && frame < MostSettlingFrames; frame++)
        {
            quiet = Loop.HasBackgroundWork ? 0 : quiet + 1;
            Frame(TimeSpan.Zero);
        }
    }

    private void Touch(Action<Pointer> gesture)
    {
        if (!Loop.IsPaused)
        {
            gesture(App.Pointer);
            Frame(TimeSpan.Zero);
        }
    }

    /// <summary>Lets the work in flight land, moves the clocks on, and runs one frame.</summary>
    public void Frame(TimeSpan length)
    {
        Loop.WaitForBackgroundWork();
        _clock.Advance(length);
        _tick(Loop);
        Frames++;
    }
}
