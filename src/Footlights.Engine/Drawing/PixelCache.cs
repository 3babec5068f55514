using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// Decoded picture files, and copies of artwork at the window's pixel size. Both are made again on demand. A file that
/// was decoded only to make a copy is the first to go, even in the middle of a frame, so that a picture is not held twice.
/// </summary>
internal sealed class PixelCache : IDisposable
{
    private const long FileBudget = 6 << 20;
    private const long CopyBudget = 16 << 20;

    // A few pages' pictures: rare enough that looking for free pages costs nothing that a frame would notice.
    private const long ReturnEvery = 4 << 20;

    private readonly ImageShelf<string> _files = new();
    private readonly ImageShelf<(IArtwork Art, Vector2 Size, Vector2 Scale)> _copies = new();
    private readonly Func<(IArtwork Art, Vector2 Size, Vector2 Scale), SKImage> _makeCopy;
    private int _copying;
    private long _returned;

    static PixelCache() => SKGraphics.SetResourceCacheTotalByteLimit(3 << 20);

    public PixelCache() => _makeCopy = MakeCopy;

    public static PixelCache Current => GameLoop.Current.Pixels;

    /// <summary>The pixels that an artwork touches at a scale, counted from its top left corner.</summary>
    public static SKRectI CopyBounds(IArtwork art, Vector2 size, Vector2 scale)
    {
        var ink = SKMatrix.CreateScale(scale.X, scale.Y).MapRect(art.InkIn(size));
        return art.IsOpaque ? SKRectI.Round(ink) : SKRectI.Ceiling(ink, outwards: true);
    }

    public SKImage File(string path) => _files.Get(path, Decode, keep: _copying == 0);

    public SKImage Copy(IArtwork art, Vector2 size, Vector2 scale) => _copies.Get((art, size, scale), _makeCopy);

    public void Trim(float windowScale)
    {
        _files.Trim(FileBudget);
        _copies.Trim((long)(CopyBudget * Math.Max(1, windowScale * windowScale)));
        if (_files.Released + _copies.Released - _returned > ReturnEvery)
        {
            _returned = _files.Released + _copies.Released;
            NativeHeap.ReturnFreePages();
        }
    }

    public void Dispose()
    {
        _files.Dispose();
        _copies.Dispose();
    }

    private SKImage MakeCopy((IArtwork Art, Vector2 Size, Vector2 Scale) key)
    {
        var bounds = CopyBounds(key.Art, key.Size, key.Scale);
        using var surface = SKSurface.Create(Pictures.Format(bounds.Width, bounds.Height, key.Art.IsOpaque));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.Scale(key.Scale.X, key.Scale.Y);
        _copying++;
        try
        {
            key.Art.Draw(surface.Canvas, key.Size, Color.White);
        }
        finally
        {
            _copying--;
        }

        var copy = surface.Snapshot();
        _files.Evict(FileBudget);
        return copy;
    }

    private static SKImage Decode(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new IOException($"Cannot read the picture {path}.");
        using var bitmap = SKBitmap.Decode(codec, Pictures.Format(codec.Info.Width, codec.Info.Height));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
