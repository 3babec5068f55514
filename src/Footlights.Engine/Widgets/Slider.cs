namespace Footlights.Engine.Widgets;

/// <summary>A value shown as a bar that grows rightward. While interactable, the finger sets it.</summary>
public sealed class Slider : Component, IPointerHandler
{
    public event Action<float>? ValueChanged;

    /// <summary>A child stretched over its parent; its right edge follows the value.</summary>
    public Transform? Fill { get; set; }

    /// <summary>A child that rides along its parent's width.</summary>
    public Transform? Handle { get; set; }

    public bool Interactable { get; set; }
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            ShowValue();
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public float NormalizedValue =>
        MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;

    PointerEvents IPointerHandler.Handles =>
        Interactable ? PointerEvents.Down | PointerEvents.Drag : PointerEvents.None;

    void IPointerHandler.OnPointer(PointerEvents kind, PointerEvent pointer) => Value = float.Lerp(
        MinValue, MaxValue, (Transform.ToLocal(pointer.Position).X - Transform.Rect.X) / Transform.Width);

    protected internal override void LateUpdate() => ShowValue();

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }
}
