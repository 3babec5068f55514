using Footlights.Driver.Road;

namespace Footlights.Driver.Bench;

/// <summary>Plays the game by taps, in this process, waiting as a player would for what should come.</summary>
internal sealed class Walker(Player player) : IDriver<Walker>
{
    private const double Glance = 0.2;
    private const double Patience = 20;
    private const int SwipeSteps = 20;

    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private (long Frame, Sight Sight)? _seen;

    public Player Player => player;

    /// <summary>
    /// What is in sight, looked at once a frame: a second look before the next frame would see the same.
    /// </summary>
    public Sight Sight
    {
        get
        {
            if (_seen is not { } seen || seen.Frame != player.Frames)
            {
                _seen = seen = (player.Frames, Sight.Take());
            }

            return seen.Sight;
        }
    }

    public Probe Probe => Probe.Take();
    /// <summary>
    /// Told of each pause in reading the story, each swipe's end and each moment of a step, to look at.
    /// </summary>
    public Action<string>? Looking { get; init; }

    public string? TopPage => App.Scenes.FindAll<UIManager>().Select(pages => pages.TopViewName).LastOrDefault();

    public Walker Wait(double seconds)
    {
        player.Wait(seconds);
        return this;
    }

    /// <summary>Runs frames of a window's length, with no settling between them.</summary>
    public Walker Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            player.Frame(FrameTime);
        }

        return this;
    }

    public Walker WaitFor(Func<Sight, bool> condition, string what, double? seconds = null)
    {
        for (var left = seconds ?? Patience; !condition(Sight); left -= Glance)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Waited in vain for {what}. {Sight}");
            }

            Wait(Glance);
        }

        return this;
    }

    public Walker Tap(Target target)
    {
        player.Tap(target.Point);
        return this;
    }

    public Walker Drag(Vector2 from, Vector2 to)
    {
        player.Drag(from, to);
        return this;
    }

    /// <summary>Drags at a finger's pace, a step a frame, and lets what was dragged coast to rest.</summary>
    public Walker Swipe(Vector2 from, Vector2 to)
    {
        App.Pointer.Press(Player.Flip(from));
        for (var step = 1f; step <= SwipeSteps; step++)
        {
            player.Frame(FrameTime);
            App.Pointer.Move(Player.Flip(Vector2.Lerp(from, to, step / SwipeSteps)));
        }

        player.Frame(FrameTime);
        App.Pointer.Release(Player.Flip(to));
        Frames(60);
        Looking?.Invoke("swiped");
        return this;
    }

    void IDriver<Walker>.CheckPause(Probe probe) => Looking?.Invoke("paused");

    void IDriver<Walker>.CheckSectionRead() => Looking?.Invoke("read");

    void IDriver<Walker>.Look(string what) => Looking?.Invoke(what);
}
