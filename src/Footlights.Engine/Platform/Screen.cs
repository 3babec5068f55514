namespace Footlights.Engine.Platform;

/// <summary>The logical screen, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Draws an area of the scene as it now stands, at one pixel a unit.</summary>
    public static Texture Capture(Rect area) => Texture.Draw((int)area.Width, (int)area.Height, canvas =>
    {
        var corner = new Vector2(-MathF.Round(area.X), MathF.Round(area.Top) - Height);
        new Renderer().Draw(canvas, new Viewport(corner, 1));
    });
}
