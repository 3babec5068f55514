using SkiaSharp;

namespace Footlights.Driver.Reference;

/// <summary>Compares what the window shows with the reference drawing, and keeps both pictures of a frame that fails.</summary>
internal static class Comparison
{
    /// <summary>
    /// The verdict on the next frame. If it fails, the frame, the reference drawing and their difference, in which each
    /// pixel that differs is red, are written beside <paramref name="path"/>, which names the state.
    /// </summary>
    public static Verdict Run(WindowFrames window, Player player, string path) => window.Compare(player, (drawn, reference) =>
    {
        var marks = new bool[drawn.Width * drawn.Height];
        var verdict = Verdict.Of(Path.GetFileName(path), drawn, reference, marks);
        if (!verdict.Passes)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            PictureFiles.Save(drawn, path + ".frame.png");
            PictureFiles.Save(reference, path + ".reference.png");
            using var difference = Difference(drawn, marks, verdict.Worst.ToRect());
            PictureFiles.Save(difference.PeekPixels(), path + ".difference.png");
        }

        return verdict;
    });

    // The frame faded to grey, with the pixels that differ in red and the worst block outlined.
    private static SKBitmap Difference(SKPixmap drawn, bool[] marks, SKRectI worst)
    {
        var bitmap = new SKBitmap(Pictures.Format(drawn.Width, drawn.Height, opaque: true));
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                var pixel = drawn.GetPixelColor(x, y);
                var grey = (byte)(160 + (pixel.Red + pixel.Green + pixel.Blue) / 12);
                bitmap.SetPixel(x, y, marks[y * drawn.Width + x] ? SKColors.Red : new SKColor(grey, grey, grey));
            }
        }

        using var canvas = new SKCanvas(bitmap);
        using var outline = new SKPaint { Color = SKColors.Blue, IsStroke = true, StrokeWidth = 2 };
        canvas.DrawRect(SKRect.Inflate(worst, 4, 4), outline);
        return bitmap;
    }
}
