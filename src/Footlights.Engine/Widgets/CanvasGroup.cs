namespace Footlights.Engine.Widgets;

/// <summary>Fades a whole subtree, or closes it to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Stage.Change(ref field, value); } = 1;

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set => Stage.Change(ref field, value); } = true;

    /// <summary>When false, the subtree's controls still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
