using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>The one pixel format, and the one way to put pixels on a canvas.</summary>
public static class Pictures
{
    // Below this, plain linear sampling skips pixels, and fine lines break up.
    private const float MipmapBelow = 0.6f;

    public static SKImageInfo Format(int width, int height, bool opaque = false) =>
        new(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    /// <param name="smoothEdges">False for a copy with a clear margin, whose edge needs no smoothing
    /// when it is turned.</param>
    internal static void Draw(SKCanvas canvas, SKImage image, SKRect target, Color tint, bool smoothEdges = true) =>
        Draw(canvas, image, SKRect.Create(image.Width, image.Height), target, tint, smoothEdges);

    internal static void Draw(
        SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color tint, bool smoothEdges = true)
    {
        var matrix = canvas.TotalMatrix;
        if (ReferenceDrawing.IsDrawing)
        {
            DrawPlainly(canvas, image, source, target, tint);
            return;
        }

        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * target.Width / source.Width;

        // Mipmaps are built for each picture, which takes 7 to 13 ms for a large one: a picture drawn once, into a
        // copy, is halved instead, as the mipmaps would be, only as far as it needs.
        if (zoom < MipmapBelow && matrix.SkewX == 0 && PixelCache.Current.DrawsOnce)
        {
            using var half = Halved(image, source);
            Draw(canvas, half, SKRect.Create(half.Width, half.Height), target, tint, smoothEdges);
            return;
        }

        // A turned picture is sampled anew in every frame, and blending two mipmaps takes several times as long as one.
        var mipmaps = matrix.SkewX == 0 ? SKMipmapMode.Linear : SKMipmapMode.Nearest;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, zoom < MipmapBelow ? mipmaps : SKMipmapMode.None);
        using var filter = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint
        {
            Color = tint.ToSkia(),
            ColorFilter = filter,
            IsAntialias = smoothEdges && matrix.SkewX != 0,
        };
        canvas.DrawImage(image, source, target, sampling, paint);
    }

    // One sampling for every picture, at any zoom, with smoothed edges wherever it is turned.
    private static void DrawPlainly(SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color tint)
    {
        var turned = canvas.TotalMatrix is not { SkewX: 0, SkewY: 0 };
        using var filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = tint.ToSkia(), ColorFilter = filter, IsAntialias = turned };
        canvas.DrawImage(image, source, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>Whether two pictures are of one size and hold the same pixels, byte for byte.</summary>
    internal static bool HoldSamePixels(SKImage one, SKImage other)
    {
        if (one.Width != other.Width || one.Height != other.Height || one.AlphaType != other.AlphaType)
        {
            return false;
        }

        using var a = Pixels(one);
        using var b = Pixels(other);
        var rowBytes = one.Width * 4;
        for (var y = 0; y < one.Height; y++)
        {
            var row = a.GetPixelSpan().Slice(y * a.RowBytes, rowBytes);
            if (!row.SequenceEqual(b.GetPixelSpan().Slice(y * b.RowBytes, rowBytes)))
            {
                return false;
            }
        }

        return true;
    }

    // Copies are made on the processor, and keep their pixels in memory.
    private static SKPixmap Pixels(SKImage image) =>
        image.PeekPixels() ?? throw new InvalidOperationException("A copy that keeps no pixels of its own.");

    internal static SKRect Area(Vector2 size) => SKRect.Create(size.X, size.Y);

    // Sampled between every four pixels, a picture at half its size is their average.
    private static SKImage Halved(SKImage image, SKRect source)
    {
        var (width, height) = ((int)MathF.Ceiling(source.Width / 2), (int)MathF.Ceiling(source.Height / 2));
        using var surface = SKSurface.Create(Format(width, height));
        using var paint = new SKPaint();
        surface.Canvas.DrawImage(
            image, source, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear), paint);
        return surface.Snapshot();
    }
}
