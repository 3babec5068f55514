using SkiaSharp;

namespace Footlights.Driver.Reference;

/// <summary>
/// Compares a frame with what the window shows, with its whole redraw and with its redraw from fresh copies, and the
/// whole redraw with the reference drawing, and keeps the pictures of a comparison that fails.
/// </summary>
internal static class Comparison
{
    /// <summary>
    /// The verdict on the next frame. If a comparison fails, its two pictures and their difference, in which each
    /// pixel that differs is red, are written beside <paramref name="path"/>, which names the state: what the window
    /// shows, the frame and <c>.frame-difference.png</c> for the first; the frame, the redraw and
    /// <c>.redraw-difference.png</c> for the second; the frame, the fresh redraw and <c>.fresh-difference.png</c> for
    /// the third; the redraw, the reference and <c>.reference-difference.png</c> for the last.
    /// </summary>
    public static FrameVerdict Run(WindowFrames window, Player player, string path) =>
        window.Compare(player, pictures => Of(pictures, path));

    /// <summary>The verdict on the pictures of a frame, as <see cref="Run"/> gives it.</summary>
    public static FrameVerdict Of(ComparedPictures pictures, string path) => new(
            Judge(path, Standard.Window, (pictures.Shown, "shown"), (pictures.Drawn, "frame")),
            Judge(path, Standard.Redraw, (pictures.Drawn, "frame"), (pictures.Redrawn, "redraw")),
            Judge(path, Standard.Fresh, (pictures.Drawn, "frame"), (pictures.Fresh, "fresh")),
            pictures.Stale,
            pictures.Reference is { } reference
                ? Judge(
                    path, Standard.Reference, (pictures.Redrawn, "redraw"), (reference, "reference"), pictures.Texts)
                : null);

    private static Verdict Judge(
        string path, Standard against, (SKPixmap Pixels, string Name) drawn, (SKPixmap Pixels, string Name) standard,
        IReadOnlyList<TextPlace>? texts = null)
    {
        var marks = new bool[drawn.Pixels.Width * drawn.Pixels.Height];
        var verdict = Verdict.Of(Path.GetFileName(path), against, drawn.Pixels, standard.Pixels, marks, texts);
        if (!verdict.Passes)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            PictureFiles.Save(drawn.Pixels, $"{path}.{drawn.Name}.png");
            PictureFiles.Save(standard.Pixels, $"{path}.{standard.Name}.png");
            using var difference = Difference(drawn.Pixels, marks, verdict.Worst.ToRect());
            PictureFiles.Save(difference.PeekPixels(), $"{path}.{standard.Name}-difference.png");
        }

        return verdict;
    }

    // The picture faded to grey, with the pixels that differ in red and the worst block outlined.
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
