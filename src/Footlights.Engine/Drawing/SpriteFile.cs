using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>A built picture: a PNG that covers the ink of a larger, otherwise empty rectangle.</summary>
/// <param name="Border">The edges that keep their size when the picture stretches.</param>
internal sealed record SpriteFile(string Path, Vector2 Size, SKRect Ink, Insets Border, bool HasSolidInk) : IArtwork
{
    private const float HalfReach = 0.55f;

    /// <summary>
    /// A PNG of the same ink at half the resolution, if the sprite is large; drawn where it shows that small.
    /// </summary>
    public string? HalfPath { get; init; }

    public bool IsOpaque => HasSolidInk && Ink == Pictures.Area(Size);

    // Its file is read anew by whichever cache the thread has.
    public bool DrawsOnAnyThread => true;

    public SKRect InkIn(Vector2 size) => Border == default
        ? SKMatrix.CreateScale(size.X / Size.X, size.Y / Size.Y).MapRect(Ink)
        : Pictures.Area(size);

    /// <summary>
    /// Whether drawn at a size and scale it covers the pixels given exactly, one of its own to each, unstretched and
    /// unmirrored: a mirrored picture covers the same pixels, the other way round.
    /// </summary>
    public bool ShowsItsPixelsAt(Vector2 size, Vector2 scale, SKRectI pixels)
    {
        var ink = SKMatrix.CreateScale(scale.X, scale.Y).MapRect(InkIn(size));
        return Border == default && scale is { X: > 0, Y: > 0 }
            && IsNone(ink.Left - pixels.Left) && IsNone(ink.Top - pixels.Top)
            && IsNone(ink.Right - pixels.Right) && IsNone(ink.Bottom - pixels.Bottom);

        static bool IsNone(float gap) => Math.Abs(gap) < 1e-3f;
    }

    public void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (Border == default)
        {
            var ink = InkIn(size);
            Pictures.Draw(canvas, FileOf(FileFor(canvas.TotalMatrix.MapRect(ink).Size)), ink, tint);
            return;
        }

        var image = FileOf(Path);
        var toPixels = SKMatrix.CreateTranslation(-Ink.Left, -Ink.Top)
            .PostConcat(SKMatrix.CreateScale(image.Width / Ink.Width, image.Height / Ink.Height));
        foreach (var (source, target) in Slices(Size).Zip(Slices(size)))
        {
            Pictures.Draw(canvas, image, toPixels.MapRect(source), target, tint);
        }
    }

    // A reference drawing reads the full file whatever the size, and decodes it for itself.
    private SKImage FileOf(string path) =>
        ReferenceDrawing.IsDrawing ? ReferenceDrawing.File(Path) : PixelCache.Current.File(path);

    // The half-sized file where the ink covers little more pixels than it holds, enlarged by a tenth at most, which
    // does not show; the full one otherwise. The full file holds a pixel a unit, since only large sprites have a half.
    private string FileFor(SKSize pixels) =>
        HalfPath is { } half && pixels.Width <= Ink.Width * HalfReach && pixels.Height <= Ink.Height * HalfReach
            ? half
            : Path;

    private IEnumerable<SKRect> Slices(Vector2 size)
    {
        var squeeze = Vector2.Min(Vector2.One, size / Vector2.Max(Border.Total, Vector2.One));
        float[] xs = [0, Border.Left * squeeze.X, size.X - Border.Right * squeeze.X, size.X];
        float[] ys = [0, Border.Top * squeeze.Y, size.Y - Border.Bottom * squeeze.Y, size.Y];
        return Enumerable.Range(0, 9).Select(i => new SKRect(xs[i % 3], ys[i / 3], xs[i % 3 + 1], ys[i / 3 + 1]));
    }
}
