using System.Globalization;
using SkiaSharp;

namespace Footlights.Driver.Reference;

/// <summary>
/// Draws each frame as the window does: the first whole, then only what changed, into pixels of the window's size, which
/// then hold what a player sees.
/// </summary>
internal sealed class WindowFrames(int width, int height) : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(Pictures.Format(width, height));
    private readonly SKSurface _redraw = SKSurface.Create(Pictures.Format(width, height));
    private readonly Renderer _renderer = new();
    private readonly Viewport _viewport = Viewport.Fit(width, height);
    private bool _hasDrawn;
    private Action? _afterDrawing;

    public int Width => width;
    public int Height => height;

    /// <summary>A size written as WIDTHxHEIGHT, such as 601x1071.</summary>
    public static WindowFrames Sized(string size) => size.Split('x') is [var w, var h]
        && int.TryParse(w, CultureInfo.InvariantCulture, out var width) && int.TryParse(h, CultureInfo.InvariantCulture, out var height)
        && width > 0 && height > 0
            ? new WindowFrames(width, height)
            : throw new FormatException($"A window's size is written as 601x1071, not '{size}'.");

    public void Tick(GameLoop loop) => loop.Tick(Draw);

    /// <summary>
    /// Runs one more frame in which no time passes, and hands over what it drew, the renderer's whole redraw of the same
    /// moment and the reference drawing.
    /// </summary>
    public T Compare<T>(Player player, Func<SKPixmap, SKPixmap, SKPixmap, T> compare)
    {
        T? outcome = default;
        _afterDrawing = () =>
        {
            _renderer.Redraw(_redraw.Canvas, _viewport);
            using var reference = ReferenceDrawing.Draw(width, height);
            using var drawn = _surface.PeekPixels();
            using var redrawn = _redraw.PeekPixels();
            using var plain = reference.PeekPixels();
            outcome = compare(drawn, redrawn, plain);
        };
        player.Frame(TimeSpan.Zero);
        if (_afterDrawing is not null)
        {
            _afterDrawing = null;
            throw new IOException("A paused game draws no frame to compare.");
        }

        return outcome!;
    }

    public void Save(string path)
    {
        using var picture = _surface.Snapshot();
        PictureFiles.Save(picture, path);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _redraw.Dispose();
    }

    private void Draw()
    {
        if (_hasDrawn)
        {
            _renderer.DrawChanges(_surface.Canvas, _viewport);
        }
        else
        {
            _renderer.Draw(_surface.Canvas, _viewport);
            _hasDrawn = true;
        }

        // The reference is drawn of the scene just as the frame drew it, before anything that the frame's end resumes.
        var after = _afterDrawing;
        _afterDrawing = null;
        after?.Invoke();
    }
}
