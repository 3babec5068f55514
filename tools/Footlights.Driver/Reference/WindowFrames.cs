using System.Globalization;
using SkiaSharp;

namespace Footlights.Driver.Reference;

/// <summary>
/// A window as the game's desktop window has it, drawn through the same presentation: the game draws into the window's
/// pixels, the first frame whole and then only what changed, and the window shows only the rectangles that each frame
/// hands it, keeping what it showed before everywhere else. It can be resized and uncovered as a real one is.
/// </summary>
internal sealed class WindowFrames : IWindowPixels, IDisposable
{
    // What the window's pixels and what it shows hold before the game has drawn or shown them: no page's colour.
    private static readonly SKColor Unshown = new(0xff, 0x00, 0xff);

    private readonly Presentation _presentation;
    private SKBitmap _pixels = null!;
    private SKBitmap _shown = null!;
    private SKSurface _redraw = null!;
    private SKSurface _fresh = null!;
    private bool _hasPixels;
    private int _compared;
    private Action? _afterDrawing;
    private (Func<bool> From, int Left, Action<ComparedPictures> Each, bool Begun)? _watch;

    private WindowFrames(int width, int height)
    {
        _presentation = new Presentation(this);
        Make(width, height);
    }

    public int Width => _pixels.Width;
    public int Height => _pixels.Height;

    public bool HasPixels => _hasPixels;

    /// <summary>
    /// Of how many comparisons one also draws the reference drawing: the first, and then one in this many. The others
    /// are compared with the window, the whole redraw and the fresh redraw alone.
    /// </summary>
    public int ReferenceEvery { get; set; } = 1;

    /// <summary>A size written as WIDTHxHEIGHT, such as 601x1071.</summary>
    public static WindowFrames Sized(string size) => Size(size) is var (width, height)
        ? new WindowFrames(width, height)
        : throw new FormatException($"A window's size is written as 601x1071, not '{size}'.");

    public static (int Width, int Height)? Size(string size) => size.Split('x') is [var w, var h]
        && int.TryParse(w, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(h, CultureInfo.InvariantCulture, out var height)
        && width > 0 && height > 0
            ? (width, height)
            : null;

    public void Tick(GameLoop loop) => loop.Tick(Draw);

    /// <summary>
    /// Gives the window a new size, as a player dragging its edge does: its pixels are new, it shows nothing yet, and
    /// it tells the game, as the desktop window does, to draw everything anew.
    /// </summary>
    public void Resize(int width, int height)
    {
        Release();
        Make(width, height);
        _presentation.Invalidate();
    }

    /// <summary>
    /// Loses what the window shows, as one uncovered by another does, and tells the game, as the desktop window does,
    /// to draw everything anew. Its pixels stay as the game left them.
    /// </summary>
    public void Uncover()
    {
        _shown.Erase(Unshown);
        _presentation.Invalidate();
    }

    /// <summary>
    /// Runs one more frame in which no time passes, and hands over what the window shows, what the frame drew, the
    /// renderer's whole redraw of the same moment, its redraw from fresh copies, and the reference drawing.
    /// </summary>
    public T Compare<T>(Player player, Func<ComparedPictures, T> compare)
    {
        T? outcome = default;
        _afterDrawing = () => outcome = Compared(compare);
        player.Frame(TimeSpan.Zero);
        if (_afterDrawing is not null)
        {
            _afterDrawing = null;
            throw new IOException("A paused game draws no frame to compare.");
        }

        return outcome!;
    }

    /// <summary>
    /// Hands over the pictures of each of the frames that the game draws from the one in which <paramref name="from"/>
    /// first holds, however they are run, until that many have been.
    /// </summary>
    public void Watch(Func<bool> from, int frames, Action<ComparedPictures> each) =>
        _watch = (from, frames, each, false);

    private T Compared<T>(Func<ComparedPictures, T> compare)
    {
        var renderer = _presentation.Renderer;
        var viewport = _presentation.Viewport;
        renderer.Redraw(_redraw.Canvas, viewport);
        var stale = renderer.RedrawFresh(_fresh.Canvas, viewport);
        var texts = TextPlace.InView(viewport);
        using var reference = _compared++ % ReferenceEvery == 0 ? ReferenceDrawing.Draw(Width, Height) : null;
        using var shown = _shown.PeekPixels();
        using var drawn = _pixels.PeekPixels();
        using var redrawn = _redraw.PeekPixels();
        using var fresh = _fresh.PeekPixels();
        using var plain = reference?.PeekPixels();
        return compare(new ComparedPictures(shown, drawn, redrawn, fresh, stale, plain, texts));
    }

    /// <summary>Saves what the window shows.</summary>
    public void Save(string path)
    {
        using var picture = SKImage.FromBitmap(_shown);
        PictureFiles.Save(picture, path);
    }

    public SKSurface Open()
    {
        _hasPixels = true;
        return SKSurface.Create(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
    }

    public void Show(SKRectI changed)
    {
        var area = SKRectI.Intersect(changed, SKRectI.Create(Width, Height));
        if (area.IsEmpty)
        {
            return;
        }

        var from = _pixels.GetPixelSpan();
        var to = _shown.GetPixelSpan();
        var stride = _pixels.RowBytes;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = y * stride + area.Left * 4;
            from.Slice(row, area.Width * 4).CopyTo(to.Slice(row, area.Width * 4));
        }
    }

    public void ShowAll() => Show(SKRectI.Create(Width, Height));

    public void Dispose()
    {
        _presentation.Dispose();
        Release();
    }

    private void Make(int width, int height)
    {
        _pixels = new SKBitmap(Pictures.Format(width, height));
        _shown = new SKBitmap(Pictures.Format(width, height));
        _pixels.Erase(Unshown);
        _shown.Erase(Unshown);
        _redraw = SKSurface.Create(Pictures.Format(width, height));
        _fresh = SKSurface.Create(Pictures.Format(width, height));
        _hasPixels = false;
    }

    private void Release()
    {
        _pixels.Dispose();
        _shown.Dispose();
        _redraw.Dispose();
        _fresh.Dispose();
    }

    private void Draw()
    {
        _presentation.Present();

        // The reference is drawn of the scene just as the frame drew it, before anything that the frame's end resumes.
        var after = _afterDrawing;
        _afterDrawing = null;
        after?.Invoke();
        if (_watch is { } watch && (watch.Begun || watch.From()))
        {
            _watch = watch.Left > 1 ? watch with { Left = watch.Left - 1, Begun = true } : null;
            Compared(pictures =>
            {
                watch.Each(pictures);
                return true;
            });
        }
    }
}

/// <summary>The pictures of one moment that the comparisons look at, with what the redraws found.</summary>
/// <param name="Shown">What the window shows, after it was handed what the frame reported as changed.</param>
/// <param name="Drawn">The window's pixels, as the frame drew them.</param>
/// <param name="Stale">The items whose kept copies differ from copies made afresh.</param>
/// <param name="Reference">The reference drawing, unless this comparison leaves it out.</param>
/// <param name="Texts">The texts in view, where they stand in the window.</param>
internal sealed record ComparedPictures(
    SKPixmap Shown, SKPixmap Drawn, SKPixmap Redrawn, SKPixmap Fresh, IReadOnlyList<string> Stale, SKPixmap? Reference,
    IReadOnlyList<TextPlace> Texts);
