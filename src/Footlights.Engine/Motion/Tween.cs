using System.Runtime.CompilerServices;

namespace Footlights.Engine.Motion;

/// <summary>
/// A change over time. It runs by itself from the next update on, unless it is paused or added to a sequence, and stops
/// quietly when its owner is destroyed. Awaiting it waits until it has completed or been killed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly TaskCompletionSource _ended = new();
    private float _elapsed;
    private int _pass;

    protected Tween(EngineObject? owner)
    {
        Owner = owner;
        GameLoop.Current.Tweens.Add(this);
    }

    /// <summary>Raised at the end of the last pass, also inside a sequence.</summary>
    public event Action? Completed;

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; protected set; }

    public Ease Ease { get; set; } = Ease.OutQuad;
    public int Loops { get; set; } = 1;
    public bool IsPaused { get; set; }
    public bool IgnoresTimeScale { get; set; }

    /// <summary>False once the tween has completed, been killed or lost its owner.</summary>
    public bool IsActive => !HasEnded && Owner is not { IsDestroyed: true };

    internal bool IsNested { get; set; }
    internal bool HasStarted { get; private set; }
    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Duration * Loops;

    private EngineObject? Owner { get; }
    private bool HasEnded { get; set; }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and reports it.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Loops = Loops == Forever ? _pass + 1 : Loops;
            AdvanceTo(TotalDuration);
        }

        End();
    }

    public TaskAwaiter GetAwaiter() => _ended.Task.GetAwaiter();

    internal void Advance(float seconds) => AdvanceTo(_elapsed + seconds);

    internal void AdvanceTo(float elapsed)
    {
        if (!IsActive)
        {
            return;
        }

        _elapsed = elapsed;
        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
        }

        var isLast = elapsed >= TotalDuration;
        var pass = Duration <= 0 ? 0 : isLast ? Loops - 1 : (int)(elapsed / Duration);
        for (; _pass < pass && IsActive; _pass++)
        {
            Show(Duration);
            Rewind();
        }

        Show(isLast ? Duration : elapsed - pass * Duration);
        if (isLast && IsActive)
        {
            HasEnded = true;
            EngineConsole.Guard(Completed);
            End();
        }
    }

    /// <summary>Readies a nested tween for its sequence's next pass.</summary>
    internal void Restart()
    {
        (HasEnded, _pass) = (false, 0);
        Rewind();
    }

    /// <summary>Reads the start values; runs once, however often the tween loops.</summary>
    protected virtual void Begin() { }

    /// <summary>Applies the state at a time within one pass.</summary>
    protected abstract void Show(float time);

    protected abstract void Rewind();

    private void End()
    {
        HasEnded = true;
        if (Owner is not { IsDestroyed: true })
        {
            _ended.TrySetResult();
        }
    }
}
