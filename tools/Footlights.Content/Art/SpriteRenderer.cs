using System.Runtime.InteropServices;
using SkiaSharp;

namespace Footlights.Content.Art;

/// <summary>Turns a drawing into a sprite's PNG, without its empty margins.</summary>
public static class SpriteRenderer
{
    /// <summary>Raise this when the same drawing should give a different sprite, so that all are made again.</summary>
    public const int Version = 1;

    // Small sprites are often shown enlarged, and cost little at twice the resolution.
    private const int SmallSprite = 400;

    // A megabyte of pixels: below that, decoding the whole sprite where it shows small costs little.
    private const int LargeInk = 1 << 18;

    public static (byte[] Png, SpriteEntry Entry) Render(Drawing drawing)
    {
        var scale = drawing is { Width: <= SmallSprite, Height: <= SmallSprite } ? 2 : 1;
        using var bitmap = drawing.Render(scale);
        var whole = SKRectI.Create(drawing.Width, drawing.Height);
        var ink = drawing.Border.Any(edge => edge > 0) ? whole : SKRectI.Intersect(whole, FindInk(bitmap, scale));

        using var pixels = bitmap.PeekPixels();
        using var inked = pixels.ExtractSubset(
            SKRectI.Create(ink.Left * scale, ink.Top * scale, ink.Width * scale, ink.Height * scale))!;
        var entry = new SpriteEntry(
            drawing.Width,
            drawing.Height,
            [ink.Left, ink.Top, ink.Width, ink.Height],
            drawing.Border,
            inked.ComputeIsOpaque());
        return (Png.Encode(inked), entry);
    }

    /// <summary>
    /// Whether the sprite is worth a second PNG at half the resolution: a large one, such as the heroine's layers, is
    /// often shown at under half its size, and decoding it whole there would hold four times the pixels it shows.
    /// </summary>
    public static bool IsWorthAHalf(SpriteEntry entry) =>
        entry.Border.All(edge => edge == 0)
        && entry is not { Width: <= SmallSprite, Height: <= SmallSprite }
        && entry.Ink[2] * entry.Ink[3] >= LargeInk;

    /// <summary>The sprite's ink at half a pixel a unit.</summary>
    public static byte[] RenderHalf(Drawing drawing, SpriteEntry entry)
    {
        using var bitmap = drawing.Render(0.5f, SKRectI.Create(entry.Ink[0], entry.Ink[1], entry.Ink[2], entry.Ink[3]));
        using var pixels = bitmap.PeekPixels();
        return Png.Encode(pixels);
    }

    /// <summary>The units that hold anything, and one more all round to keep edges smooth when scaled.</summary>
    private static SKRectI FindInk(SKBitmap bitmap, int scale)
    {
        // Pixels are premultiplied, so a clear one is zero.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                left = Math.Min(left, first);
                right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
                top = Math.Min(top, y);
                bottom = y;
            }
        }

        return bottom < 0
            ? SKRectI.Create(1, 1)
            : new SKRectI(left / scale - 1, top / scale - 1, right / scale + 2, bottom / scale + 2);
    }
}
