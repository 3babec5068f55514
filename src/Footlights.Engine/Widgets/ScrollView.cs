/*
 * Scrolls by changing the content's anchored position, always through MoveBy, which holds it
 * within bounds. Drag events move it at once and also add to a sum that LateUpdate turns into a
 * velocity, while wheel events only add to a distance still to go. When nothing drags, LateUpdate
 * spends both through Coast, then reports a changed position. A jump from outside, as in
 * RecyclingList.Reset, needs StopMovement first, or leftover motion carries on from the new place.
 */
namespace Footlights.Engine.Widgets;

/// <summary>
/// Moves a child within its own rectangle, by drag, inertia and wheel. It stops at the child's edges.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler
{
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float RestingSpeed = 8;
    private const float UnitsPerNotch = 150;
    private const float Responsiveness = 18;

    private bool _isDragging;
    private Vector2 _dragged;
    private Vector2 _wheelLeft;
    private Vector2? _reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/>, late in each frame in which the content moved.</summary>
    public event Action<Vector2>? ValueChanged;

    public required Transform Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public Vector2 Velocity { get; set; }

    /// <summary>The content's rectangle in the view's own space.</summary>
    public Rect ContentBounds => Content.Rect.Through(Content.MatrixIn(Transform.Rect));

    /// <summary>0 at the left and the bottom, 1 at the right and the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, slack) = (Transform.Rect.Min - ContentBounds.Min, Slack);
            // With no slack, an axis reads as left or top rather than dividing by zero.
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 1);
        }
        set
        {
            StopMovement();
            MoveBy(Transform.Rect.Min - Slack * value - ContentBounds.Min);
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    PointerEvents IPointerHandler.Handles => PointerEvents.Drag | PointerEvents.EndDrag | PointerEvents.Wheel;

    private Vector2 Slack => ContentBounds.Size - Transform.Size;
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    void IPointerHandler.OnPointer(PointerEvents kind, PointerEvent pointer)
    {
        _isDragging = kind == PointerEvents.Drag;
        if (_isDragging)
        {
            var step = Transform.ToLocal(pointer.Position) - Transform.ToLocal(pointer.Position - pointer.Delta);
            _dragged += step * Axes;
            MoveBy(step);
        }
        else if (kind == PointerEvents.Wheel)
        {
            // A mouse has one wheel, which serves whichever way the view scrolls.
            var (sideways, up) = (pointer.Delta.X, pointer.Delta.Y);
            // Content moves against the wheel: a delta of -1 upward adds 150 units up, or 150 to
            // the left if only Horizontal is set.
            _wheelLeft += UnitsPerNotch * new Vector2(Vertical ? -sideways : up - sideways, -up) * Axes;
        }
    }

    protected override void OnAttach() => Object.CatchPointer();

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected internal override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        var catchUp = Math.Min(1, seconds * Responsiveness);
        if (!_isDragging)
        {
            Coast(seconds, catchUp);
        }
        else if (seconds > 0)
        {
            // Blending evens out jerky frames, and a finger held still draws the velocity towards
            // zero, so letting go after a pause does not fling the content.
            Velocity = Vector2.Lerp(Velocity, _dragged / seconds, catchUp);
        }

        _dragged = Vector2.Zero;
        // Null before the first report, so the first late update raises the event even if nothing
        // moved.
        if (_reported != Content.AnchoredPosition)
        {
            _reported = Content.AnchoredPosition;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    private void Coast(float seconds, float catchUp)
    {
        Velocity *= MathF.Pow(SpeedLeftAfterASecond, seconds);
        if (Velocity.Length() < RestingSpeed || App.Pointer.WentDown)
        {
            Velocity = Vector2.Zero;
        }

        // At 60 frames a second a share of 0.3 goes each frame: 150 gives 45, then 31.5 of the 105
        // left. Below one unit the rest goes at once, or it would never run out.
        var wheel = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * catchUp;
        _wheelLeft -= wheel;
        // Called even with a zero step, so content that was resized is brought back within bounds.
        MoveBy(Velocity * seconds + wheel);
    }

    private void MoveBy(Vector2 step)
    {
        // Content smaller than the view rests where its pivot says.
        var (slack, toCorner) = (Slack, Transform.Rect.Min - ContentBounds.Min);
        var highest = toCorner - Vector2.Min(slack, Vector2.Zero) * Content.Pivot;
        // With 300 units of content in a view of 100, aligned at the top, slack and toCorner are
        // both 200, so a step may be 0 to 200 upward. With 100 in 300, both limits coincide and
        // force the one resting place.
        var allowed = Vector2.Clamp(step, highest - Vector2.Max(slack, Vector2.Zero), highest) * Axes;
        if (allowed.LengthSquared() > 1e-4f)
        {
            Content.AnchoredPosition += allowed;
        }
    }
}
