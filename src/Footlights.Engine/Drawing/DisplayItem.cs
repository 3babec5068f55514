using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>One graphic as it stands on the screen. Two equal items draw the same pixels.</summary>
/// <param name="ToScreen">From the graphic's own space, whose origin is its top left corner and
/// whose y runs down.</param>
public readonly record struct DisplayItem(
    Graphic Graphic, int Version, Vector2 Size, Matrix3x2 ToScreen, float Alpha, Rect Clip, bool TakesPointer)
{
    /// <summary>The unclipped part of the graphic's rectangle.</summary>
    public Rect Area => new Rect(Vector2.Zero, Size).Through(ToScreen).Intersect(Clip);

    /// <summary>The part of the screen that it paints on.</summary>
    public Rect Ink { get; init; }

    public bool IsVisible => Alpha > 0.002f && !Ink.IsEmpty;

    internal bool Hides(Rect area) =>
        Alpha >= 1 && ToScreen.M12 == 0 && Graphic.IsOpaque && Area.Grow(0.01f).Contains(area);

    internal bool IsHitAt(Vector2 point) =>
        TakesPointer && Clip.Contains(point) && Matrix3x2.Invert(ToScreen, out var toOwn)
        && new Rect(Vector2.Zero, Size).Contains(Vector2.Transform(point, toOwn));

    /// <summary>
    /// From the graphic's own space to a window's pixels. An upright item stands on whole pixels, whether drawn from
    /// its copy or anew, so that a text that has just appeared in full does not shift as its copy takes over.
    /// </summary>
    internal SKMatrix ToPixelsIn(Viewport viewport)
    {
        var m = ToScreen * viewport.ToPixels;
        if (m is { M12: 0, M21: 0 })
        {
            (m.M31, m.M32) = (MathF.Round(m.M31), MathF.Round(m.M32));
        }

        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    internal bool HasShapeOf(DisplayItem other) =>
        Size == other.Size && ToScreen.M11 == other.ToScreen.M11 && ToScreen.M22 == other.ToScreen.M22;
}
