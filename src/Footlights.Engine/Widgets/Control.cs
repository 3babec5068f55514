namespace Footlights.Engine.Widgets;

/// <summary>
/// Something to press. Its whole rectangle takes the pointer, and it gives a little under the finger.
/// </summary>
public abstract class Control : Component, IPointerHandler
{
    private const float DisabledOpacity = 0.5f;
    private const float SqueezeUnits = 12;
    private const float DeepestSqueeze = 0.07f;

    private bool _isPressed;

    public bool Interactable { get; set => Stage.Change(ref field, value); } = true;

    /// <summary>Whether a press shrinks it and disabling dims it. Turn off for a whole page that takes taps.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Whether it would answer now: running, interactable, and in no group that forbids it.</summary>
    public bool IsUsable => IsRunning && Interactable
        && Object.Lineage().All(node => node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false });

    public virtual PointerEvents Handles => PointerEvents.Down | PointerEvents.Up | PointerEvents.Click;

    internal float Opacity => Interactable || !ShowsState ? 1 : DisabledOpacity;

    public virtual void OnPointer(PointerEvents kind, PointerEvent pointer)
    {
        Stage.Change(ref _isPressed, kind == PointerEvents.Down && ShowsState && IsUsable);
        if (kind == PointerEvents.Click)
        {
            Press();
        }
    }

    /// <summary>Does what a tap does, if the control is usable.</summary>
    public abstract void Press();

    internal Matrix3x2 SqueezeOf(Rect rect) => _isPressed
        ? Matrix3x2.CreateScale(1 - Math.Min(DeepestSqueeze, SqueezeUnits / rect.Size.Length()), rect.Center)
        : Matrix3x2.Identity;

    protected override void OnAttach() => Object.CatchPointer();

    protected override void OnDisable() => _isPressed = false;
}
