/*
 * Turns the finger positions that the host reports into events for scene objects. Press hit-tests
 * once and remembers who is to get the release, the click and the drag; Move and Release work from
 * that memory, so a drag keeps its target when the finger leaves it. Send looks up the running
 * handlers and runs each one under a guard. Release finishes through Cancel, which forgets the
 * press, while EndFrame resets only the two flags meant for polling.
 */
namespace Footlights.Engine.Input;

/// <summary>The one finger. The host moves it; it sends events to what it touches, and can also be polled.</summary>
public sealed class Pointer
{
    /// <summary>
    /// Measured from where the press began, and to be exceeded: a move of exactly 14 starts no
    /// drag.
    /// </summary>
    private const float DragThreshold = 14;

    private Vector2 _pressedAt;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private SceneObject? _entered;
    private bool _isDragging;

    internal Pointer() { }

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Whether the finger came down since the last frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Whether the finger lifted since the last frame.</summary>
    public bool WentUp { get; private set; }

    private SceneObject? Over => DisplayList.Current.HitTest(Position);

    /// <summary>The nearest object, from the given one up, that handles any of some events.</summary>
    public static SceneObject? HandlerOf(SceneObject? hit, PointerEvents kinds) =>
        hit.Lineage().FirstOrDefault(node => HandlersOn(node, kinds).Any());

    public void Press(Vector2 position)
    {
        // A press that is still open ends first, with its Up, EndDrag and Exit but no click.
        Cancel();
        (Position, _pressedAt, IsDown, WentDown) = (position, position, true, true);
        var hit = Over;
        // The three searches may end at different objects: for a button in a draggable list, the
        // click belongs to the button and the drag to the list.
        _pressed = HandlerOf(hit, PointerEvents.Down | PointerEvents.Up);
        _clickable = HandlerOf(hit, PointerEvents.Click);
        _draggable = HandlerOf(hit, PointerEvents.Drag);
        Enter(hit);
        Send(_pressed, PointerEvents.Down);
    }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsDown || delta == Vector2.Zero)
        {
            return;
        }

        Enter(Over);
        // The first Drag carries the whole way from the press, so the threshold loses no movement.
        // Pressed at x = 100 and moved to 110, then 116, it sends nothing at 110 and a delta of
        // 16, not 6, at 116.
        if (!_isDragging && _draggable is not null && Vector2.Distance(position, _pressedAt) > DragThreshold)
        {
            (_isDragging, _clickable, delta) = (true, null, position - _pressedAt);
            // Another object held the press, so it gets its Up now; a drag handler that was itself
            // pressed gets it at the end.
            if (_pressed != _draggable)
            {
                Lift();
            }

            Send(_draggable, PointerEvents.BeginDrag);
        }

        if (_isDragging)
        {
            Send(_draggable, PointerEvents.Drag, delta);
        }
    }

    public void Release(Vector2 position)
    {
        if (!IsDown)
        {
            return;
        }

        Move(position);
        WentUp = true;

        // Lifted first, so that a button has its full size again when the click is tested against it.
        Lift();
        if (_isDragging)
        {
            // Sent before Cancel clears the drag, so that the event still names the dragged
            // object.
            Send(HandlerOf(Over, PointerEvents.Drop), PointerEvents.Drop);
        }
        else if (_clickable == HandlerOf(Over, PointerEvents.Click))
        {
            // Both sides are null when nothing handles clicks, and Send ignores a null target.
            Send(_clickable, PointerEvents.Click);
        }

        Cancel();
    }

    public void Wheel(Vector2 position, Vector2 notches)
    {
        Move(position);
        Send(HandlerOf(Over, PointerEvents.Wheel), PointerEvents.Wheel, notches);
    }

    /// <summary>Ends a press without a click.</summary>
    internal void Cancel()
    {
        Lift();
        if (_isDragging)
        {
            Send(_draggable, PointerEvents.EndDrag);
        }

        Enter(null);
        (IsDown, _isDragging, _clickable, _draggable) = (false, false, null, null);
    }

    internal void EndFrame() => WentDown = WentUp = false;

    /// <summary>
    /// Forgets the object before telling it, so that repeated calls, even from its own handler,
    /// send one Up.
    /// </summary>
    private void Lift()
    {
        (var pressed, _pressed) = (_pressed, null);
        Send(pressed, PointerEvents.Up);
    }

    private void Enter(SceneObject? hit)
    {
        (var left, _entered) = (_entered, HandlerOf(hit, PointerEvents.Enter | PointerEvents.Exit));
        if (left != _entered)
        {
            Send(left, PointerEvents.Exit);
            Send(_entered, PointerEvents.Enter);
        }
    }

    private void Send(SceneObject? target, PointerEvents kind, Vector2 delta = default)
    {
        // Copied to an array first, since a handler may change the components being enumerated.
        foreach (var handler in target is null ? [] : HandlersOn(target, kind).ToArray())
        {
            var pointer = new PointerEvent(Position, delta, Over, _isDragging ? _draggable : null);
            EngineConsole.Guard(() => handler.OnPointer(kind, pointer));
        }
    }

    private static IEnumerable<IPointerHandler> HandlersOn(SceneObject node, PointerEvents kinds) => node.Components
        .Where(component => component.IsRunning)
        .OfType<IPointerHandler>()
        .Where(handler => (handler.Handles & kinds) != 0);
}
