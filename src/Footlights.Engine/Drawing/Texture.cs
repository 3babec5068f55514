using System.Runtime.InteropServices;
using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>Pixels made while the game runs. They live in managed memory, so a texture needs no releasing.</summary>
public sealed class Texture : EngineObject
{
    private readonly SKPMColor[] _pixels;

    // The rows replaced since the version last drawn, top down, so that a stroke on a large mask redraws a strip of it.
    private int _rowsFrom;
    private (int Top, int Bottom) _rows;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        _pixels = GC.AllocateArray<SKPMColor>(Width * Height, pinned: true);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    internal int Version { get; private set; }
    internal IArtwork Art => new Snapshot(this, Version);

    private IntPtr Address => Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0);

    /// <summary>A sprite's picture, at one pixel a unit.</summary>
    public static Texture From(Sprite sprite) =>
        Draw((int)sprite.Size.X, (int)sprite.Size.Y, canvas => sprite.Art.Draw(canvas, sprite.Size, Color.White));

    /// <summary>The picture in a PNG or JPEG file's bytes, or null if there is none.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var image = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        return image is null ? null : Draw(image.Width, image.Height, canvas =>
            Pictures.Draw(canvas, image, SKRect.Create(image.Width, image.Height), Color.White));
    }

    /// <summary>The pixel at a column and a row, counted from the bottom left.</summary>
    public Color32 GetPixel(int x, int y)
    {
        var color = SKPMColor.UnPreMultiply(_pixels[(Height - 1 - y) * Width + x]);
        return new Color32(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>Replaces every pixel. Rows run from the bottom up.</summary>
    public void SetPixels(ReadOnlySpan<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, _pixels.Length);
        SetRows(0, pixels);
    }

    /// <summary>Replaces whole rows, from the given one up.</summary>
    public void SetRows(int bottom, ReadOnlySpan<Color32> pixels)
    {
        for (var y = 0; y < pixels.Length / Width; y++)
        {
            var row = _pixels.AsSpan((Height - 1 - bottom - y) * Width, Width);
            for (var x = 0; x < Width; x++)
            {
                var (r, g, b, a) = pixels[y * Width + x];
                row[x] = (uint)(a << 24 | r * a / 255 << 16 | g * a / 255 << 8 | b * a / 255);
            }
        }

        var top = Height - bottom - pixels.Length / Width;
        _rows = _rows.Top == _rows.Bottom
            ? (top, Height - bottom)
            : (Math.Min(_rows.Top, top), Math.Max(_rows.Bottom, Height - bottom));
        Version++;
        Stage.Invalidate();
    }

    public Texture Resized(int width, int height) =>
        Draw(width, height, canvas => Art.Draw(canvas, new Vector2(width, height), Color.White));

    public Texture Blurred(float radius) => Draw(Width, Height, canvas =>
    {
        using var image = AsImage();
        using var blur = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, Pictures.Area(Size));
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
    });

    public byte[] EncodePng()
    {
        using var pixels = new SKPixmap(Pictures.Format(Width, Height), Address);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        GC.KeepAlive(this);
        return png.ToArray();
    }

    internal static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        texture.DrawIn(draw);
        return texture;
    }

    /// <summary>
    /// Pixels drawn on a thread that makes copies of pictures; the task ends on a frame of the game's.
    /// </summary>
    internal static async Task<Texture> DrawAside(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        await PixelCache.Landing(CopyMakers.Run(() => texture.DrawIn(draw)));
        return texture;
    }

    /// <summary>
    /// The rows, top down, that may differ from what they were at a version; all of them when that is too long ago.
    /// </summary>
    internal (int Top, int Bottom) RowsChangedSince(int version) =>
        version == Version ? default : version >= _rowsFrom ? _rows : (0, Height);

    /// <summary>Starts the count of changed rows afresh, once the pixels have been drawn.</summary>
    internal void MarkDrawn() => (_rowsFrom, _rows) = (Version, default);

    private void DrawIn(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Pictures.Format(Width, Height), Address);
        draw(surface.Canvas);
    }

    /// <summary>A view of the pixels, good for as long as the texture is held.</summary>
    internal SKImage AsImage() => SKImage.FromPixels(Pictures.Format(Width, Height), Address);

    private sealed record Snapshot(Texture Texture, int Version) : IArtwork
    {
        public bool IsOpaque => false;

        // A copy made on another thread while the pixels change is keyed by the version before the change, which no
        // frame asks for again; and the frame loop changes none while it waits for a copy.
        public bool DrawsOnAnyThread => true;

        public SKRect InkIn(Vector2 size) => Pictures.Area(size);

        public void Draw(SKCanvas canvas, Vector2 size, Color tint)
        {
            using var image = Texture.AsImage();
            Pictures.Draw(canvas, image, Pictures.Area(size), tint);
            GC.KeepAlive(Texture);
        }
    }
}
