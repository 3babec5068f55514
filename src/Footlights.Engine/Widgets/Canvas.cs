namespace Footlights.Engine.Widgets;

/// <summary>Makes its object cover the screen, and can lift its subtree out of the tree's drawing order.</summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// Higher orders draw in front and are hit first. Null follows the canvas above; the default is 0.
    /// </summary>
    public int? SortingOrder { get; set => Stage.Change(ref field, value); }

    protected override void OnAttach() => Transform.CoversScreen = true;
}
