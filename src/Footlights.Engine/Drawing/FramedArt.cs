using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum Fit
{
    Stretch,

    /// <summary>Whole and centred, leaving gaps.</summary>
    Contain,

    /// <summary>Centred and cropped, leaving none.</summary>
    Cover,
}

/// <summary>A picture fitted to its rectangle, with rounded corners if asked.</summary>
internal sealed record FramedArt(IArtwork Art, Vector2 NativeSize, Fit Fit, float Radius) : IArtwork
{
    public bool IsOpaque => Art.IsOpaque && Fit != Fit.Contain && Radius == 0;

    public bool DrawsOnAnyThread => Art.DrawsOnAnyThread;

    public SKRect InkIn(Vector2 size)
    {
        var fitted = Fitted(size);
        var ink = Art.InkIn(fitted);
        ink.Offset((size.X - fitted.X) / 2, (size.Y - fitted.Y) / 2);
        return SKRect.Intersect(ink, Pictures.Area(size));
    }

    public void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var fitted = Fitted(size);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var frame = new SKRoundRect(Pictures.Area(size), Radius);
        canvas.ClipRoundRect(frame, antialias: Radius > 0);
        canvas.Translate((size.X - fitted.X) / 2, (size.Y - fitted.Y) / 2);
        Art.Draw(canvas, fitted, tint);
    }

    private Vector2 Fitted(Vector2 size)
    {
        var zoom = size / NativeSize;
        return Fit switch
        {
            Fit.Contain => NativeSize * Math.Min(zoom.X, zoom.Y),
            Fit.Cover => NativeSize * Math.Max(zoom.X, zoom.Y),
            _ => size,
        };
    }
}
