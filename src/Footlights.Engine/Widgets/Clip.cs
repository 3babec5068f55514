namespace Footlights.Engine.Widgets;

/// <summary>Keeps its subtree's drawing, and its taps, inside the object's rectangle.</summary>
public sealed class Clip : Component;
