using SkiaSharp;

namespace Footlights.Engine.Platform;

/// <summary>The logical screen, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Draws an area of the scene as it now stands, at one pixel a unit.</summary>
    public static Texture Capture(Rect area)
    {
        using var scene = Record(area);
        return Texture.Draw((int)area.Width, (int)area.Height, canvas => canvas.DrawPicture(scene));
    }

    /// <summary>
    /// Records an area of the scene as it now stands, and draws it at one pixel a unit on another thread: drawing a
    /// whole screen took most of a frame. The task ends on a frame of the game's.
    /// </summary>
    public static Task<Texture> CaptureAside(Rect area)
    {
        var scene = Record(area);
        return Texture.DrawAside((int)area.Width, (int)area.Height, canvas =>
        {
            using (scene)
            {
                canvas.DrawPicture(scene);
            }
        });
    }

    // What the pictures hold is shared, not copied, so a recording is quick, and it can be drawn on any thread.
    private static SKPicture Record(Rect area)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(area.Width, area.Height));
        var corner = new Vector2(-MathF.Round(area.X), MathF.Round(area.Top) - Height);
        new Renderer(forWindow: false).Draw(canvas, new Viewport(corner, 1));
        return recorder.EndRecording();
    }
}
