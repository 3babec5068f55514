using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>Where the logical screen lies in a window: its top left corner in pixels, and pixels to the unit.</summary>
public readonly record struct Viewport(Vector2 Corner, float Scale)
{
    internal Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, Corner.X, Corner.Y + Screen.Height * Scale);

    /// <summary>The largest centred viewport that fits a window.</summary>
    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        return new Viewport(Vector2.Round((new Vector2(width, height) - Screen.Size * scale) / 2), scale);
    }

    public Vector2 ToScreen(Vector2 pixel)
    {
        var fromTopLeft = (pixel - Corner) / Scale;
        return fromTopLeft with { Y = Screen.Height - fromTopLeft.Y };
    }

    /// <summary>The pixels that cover a part of the logical screen, rounded to the nearest.</summary>
    public SKRectI PixelsOf(Rect area)
    {
        var pixels = area.Through(ToPixels);
        return SKRectI.Round(new SKRect(pixels.X, pixels.Y, pixels.Right, pixels.Top));
    }
}
