namespace Footlights.Foundation.UI.Toasts;

/// <summary>One toast to show: its registered type, and where on the screen.</summary>
public sealed record ToastRequest(string Type, Anchor Anchor)
{
    public string? Message { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>Seconds between fading in and fading out; 0 takes the manager's default.</summary>
    public float Lifetime { get; init; }

    /// <summary>While this toast is queued or shown, others of its type are dropped.</summary>
    public bool IsUnique { get; init; }

    public Action? OnShow { get; init; }
    public Action? OnHide { get; init; }
    public Action? OnClicked { get; init; }
}
