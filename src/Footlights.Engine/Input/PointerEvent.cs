namespace Footlights.Engine.Input;

[Flags]
public enum PointerEvents
{
    None = 0,
    Down = 1,

    /// <summary>Goes to the object that got the press, when the finger lifts or a drag takes the press away.</summary>
    Up = 2,

    /// <summary>The finger lifted on the object that it pressed, and nothing was dragged.</summary>
    Click = 4,

    /// <summary>The finger came down on the object, or slid onto it. A mouse that only hovers enters nothing.</summary>
    Enter = 8,

    Exit = 16,

    /// <summary>Like <see cref="EndDrag"/>, goes only to an object that also handles <see cref="Drag"/>.</summary>
    BeginDrag = 32,

    Drag = 64,
    EndDrag = 128,

    /// <summary>A drag ended over the object.</summary>
    Drop = 256,

    Wheel = 512,
}

/// <param name="Position">On the screen, with y up.</param>
/// <param name="Delta">The movement since the last event; for the wheel, its notches.</param>
/// <param name="Over">The frontmost object under the finger.</param>
/// <param name="Dragged">The object that handles the drag under way.</param>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, SceneObject? Over, SceneObject? Dragged);

/// <summary>
/// A component that hears the pointer. An event goes to the nearest object, from the one hit up, that handles it.
/// </summary>
public interface IPointerHandler
{
    PointerEvents Handles { get; }

    void OnPointer(PointerEvents kind, PointerEvent pointer);
}
