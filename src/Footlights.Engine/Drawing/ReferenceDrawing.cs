using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// The scene drawn whole, from scratch, straight from each artwork's source at its full resolution: no copy, no
/// half-sized file, no part of the screen left alone, and the same sampling for every picture. What the window shows
/// must equal it, however the renderer came by its pixels. It is slow, and for tests and the driver alone.
/// </summary>
public static class ReferenceDrawing
{
    // The files decoded for the drawing under way on this thread, which no other drawing shares.
    [ThreadStatic]
    private static Dictionary<string, SKImage>? _files;

    /// <summary>Whether the drawing on this thread is a reference drawing.</summary>
    internal static bool IsDrawing => _files is not null;

    /// <summary>Draws the scene as it now stands into a fresh picture of a window's size.</summary>
    public static SKImage Draw(int width, int height)
    {
        using var surface = SKSurface.Create(Pictures.Format(width, height));
        Draw(surface.Canvas, Viewport.Fit(width, height));
        return surface.Snapshot();
    }

    /// <summary>Draws every item that shows, back to front, also those behind an opaque full-screen picture.</summary>
    public static void Draw(SKCanvas canvas, Viewport viewport)
    {
        var items = DisplayList.Current.All;
        _files = [];
        try
        {
            canvas.Clear(Renderer.Letterbox);
            foreach (var item in items)
            {
                if (item.IsVisible)
                {
                    Paint(canvas, viewport, item);
                }
            }
        }
        finally
        {
            foreach (var file in _files.Values)
            {
                file.Dispose();
            }

            _files = null;
        }
    }

    /// <summary>A picture file decoded for this drawing, at its full resolution.</summary>
    internal static SKImage File(string path)
    {
        var files = _files ?? throw new InvalidOperationException("No reference drawing is under way.");
        if (!files.TryGetValue(path, out var image))
        {
            // Decoded here and now rather than lazily, which would go through the pictures' cache that Skia keeps.
            using var bitmap = SKBitmap.Decode(path) ?? throw new IOException($"Cannot read the picture {path}.");
            files[path] = image = SKImage.FromBitmap(bitmap);
        }

        return image;
    }

    private static void Paint(SKCanvas canvas, Viewport viewport, DisplayItem item)
    {
        using var one = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewport.PixelsOf(item.Clip));
        canvas.SetMatrix(item.ToPixelsIn(viewport));
        var painter = new Painter(
            canvas, item.Size, item.Graphic.Color.WithAlpha(item.Alpha), IsSteady: true, KeepsSize: true);
        EngineConsole.Guard((item.Graphic, painter), static job => job.Graphic.Paint(job.painter));
    }
}
