using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>An unseen rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    internal override SKRect InkIn(Vector2 size) => SKRect.Empty;

    internal override void Paint(Painter painter) { }
}

public static class HitAreas
{
    /// <summary>Makes an object's rectangle stop the pointer, through its own graphic if it has one.</summary>
    public static void CatchPointer(this SceneObject target) =>
        (target.Find<Graphic>() ?? target.Add<HitArea>()).RaycastTarget = true;
}
