/*
 * Encodes pictures as PNG files, the overload for raw pixels going through the one for images.
 */
using SkiaSharp;

namespace Footlights.Driver.Reference;

internal static class PictureFiles
{
    public static void Save(SKImage picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // Overwrites a file already there, but throws if its folder does not exist, so callers
        // create that first.
        File.WriteAllBytes(path, png.ToArray());
    }

    public static void Save(SKPixmap pixels, string path)
    {
        using var picture = SKImage.FromPixelCopy(pixels);
        Save(picture, path);
    }
}
