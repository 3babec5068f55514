/*
 * Encodes pixels as PNG bytes with a single row filter and a moderate compression level; Save
 * writes those bytes to a file, making its folder first.
 */
using SkiaSharp;

namespace Footlights.Content.Art;

/// <summary>Writes PNGs that favour quick decoding over small size.</summary>
public static class Png
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.Up, zLibLevel: 4);

    public static byte[] Encode(SKPixmap pixels)
    {
        // Pixels that are all opaque are labelled so, which lets the encoder leave out the alpha
        // channel.
        using var view = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        using var data = view.Encode(Options)!;
        return data.ToArray();
    }

    public static void Save(SKBitmap bitmap, string file)
    {
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Encode(pixels));
    }
}
