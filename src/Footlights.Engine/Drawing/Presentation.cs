using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// Draws the scene into a window's pixels, letterboxed: whole after the window was resized or uncovered, else only what
/// changed, which the window is then handed to show.
/// </summary>
public sealed class Presentation(IWindowPixels window) : IDisposable
{
    private SKSurface? _surface;

    public Renderer Renderer { get; } = new();

    /// <summary>Where the logical screen lies in the window's pixels, as last drawn.</summary>
    public Viewport Viewport { get; private set; } = new(Vector2.Zero, 1);

    /// <summary>Whether the last <see cref="Present"/> changed any pixel.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>Has everything drawn anew, after the window was resized or uncovered.</summary>
    public void Invalidate()
    {
        _surface?.Dispose();
        _surface = null;
    }

    public void Present()
    {
        HasChanged = true;
        if (_surface is null || !window.HasPixels)
        {
            PresentAll();
        }
        else if (Renderer.DrawChanges(_surface.Canvas, Viewport) is { IsEmpty: false } changed)
        {
            window.Show(changed);
        }
        else
        {
            HasChanged = false;
        }
    }

    public void Dispose() => Invalidate();

    private void PresentAll()
    {
        Invalidate();
        _surface = window.Open();
        if (_surface is null)
        {
            return;
        }

        using (var pixels = _surface.PeekPixels())
        {
            Viewport = Viewport.Fit(pixels.Width, pixels.Height);
        }

        Renderer.Draw(_surface.Canvas, Viewport);
        window.ShowAll();
    }
}
