using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>What a graphic paints with: a canvas whose origin is the graphic's top left corner, with y down.</summary>
/// <param name="IsSteady">False while the graphic grows, shrinks or turns, when a copy would serve
/// for one frame only.</param>
/// <param name="KeepsSize">False while the graphic's own size changes, and not only its scale or its angle.</param>
internal readonly record struct Painter(SKCanvas Canvas, Vector2 Size, Color Tint, bool IsSteady, bool KeepsSize)
{
    private const long LargestTurnedCopy = 160 * 160;

    /// <summary>
    /// Whether this is the window's own drawing, and not one beside it that must leave the window's state alone.
    /// </summary>
    public static bool DrawsTheWindow => !ReferenceDrawing.IsDrawing && !PixelCache.Current.IsAside;

    public void Draw(IArtwork art) => Draw(art, Tint);

    public void Draw(IArtwork art, Color tint)
    {
        if (ReferenceDrawing.IsDrawing)
        {
            art.Draw(Canvas, Size, tint);
            return;
        }

        var matrix = Canvas.TotalMatrix;
        var scale = new Vector2(matrix.ScaleX, matrix.ScaleY);
        var bounds = PixelCache.CopyBounds(art, Size, scale);
        if (Canvas.QuickReject(art.InkIn(Size)))
        {
            return;
        }

        var isUpright = matrix is { SkewX: 0, SkewY: 0 };
        if (!IsSteady && isUpright && DrawScaledCopy(art, tint))
        {
            return;
        }

        if (KeepsSize && !isUpright && DrawTurnedCopy(art, tint))
        {
            return;
        }

        if (!IsSteady || !isUpright || !PixelCache.IsWorthCopying(art, bounds))
        {
            art.Draw(Canvas, Size, tint);
            return;
        }

        // On whole pixels, drawing is a plain copy: several times faster than sampling.
        var copy = PixelCache.Current.Copy(art, Size, scale);
        bounds.Offset((int)MathF.Round(matrix.TransX), (int)MathF.Round(matrix.TransY));
        Canvas.ResetMatrix();
        Pictures.Draw(Canvas, copy, bounds, tint);
        Canvas.SetMatrix(matrix);
    }

    /// <summary>
    /// Draws an artwork, turned or not, from its copy at another size in the window: the many small pictures of one
    /// sprite, as petals, then share one copy, and sampling it is far cheaper than sampling the file.
    /// </summary>
    public void DrawFromCopy(IArtwork art, Vector2 copySize, Color tint)
    {
        if (ReferenceDrawing.IsDrawing)
        {
            art.Draw(Canvas, Size, tint);
        }
        else if (!Canvas.QuickReject(art.InkIn(Size)))
        {
            var scale = PixelCache.Current.WindowScale;
            DrawStretched(PixelCache.Current.Copy(art, copySize, scale), art, copySize, scale, tint);
        }
    }

    // A small picture that turns, as a prize on a wheel, is drawn from its copy with a clear margin, without smoothing
    // its edge. A large one would cost more to sample than its file: most of such a picture is empty. A plain box, as a
    // spoke, is one fill, which costs about half what sampling its copy does.
    private bool DrawTurnedCopy(IArtwork art, Color tint)
    {
        if (art is Box { IsPlain: true })
        {
            return false;
        }

        var padded = new PaddedArt(art);
        var scale = PixelCache.Current.WindowScale;
        var bounds = PixelCache.CopyBounds(padded, Size, scale);
        if ((long)bounds.Width * bounds.Height > LargestTurnedCopy || !PixelCache.IsWorthCopying(art, bounds))
        {
            return false;
        }

        DrawStretched(PixelCache.Current.Copy(padded, Size, scale), padded, Size, scale, tint, smoothEdges: false);
        return true;
    }

    // A picture that grows or shrinks at its own size, as a button that gives under the finger or a curtain that parts,
    // is drawn from the copy that it showed at rest, or that is made for its rest as it zooms in: sampling the small
    // copy is far cheaper than sampling the file.
    private bool DrawScaledCopy(IArtwork art, Color tint)
    {
        var scale = PixelCache.Current.WindowScale;
        if (PixelCache.Current.Kept(art, Size, scale) is not { } copy)
        {
            return false;
        }

        DrawStretched(copy, art, Size, scale, tint);
        return true;
    }

    private void DrawStretched(
        SKImage copy, IArtwork art, Vector2 copySize, Vector2 scale, Color tint, bool smoothEdges = true)
    {
        var bounds = PixelCache.CopyBounds(art, copySize, scale);
        var units = Size / copySize / scale;
        var place = new SKRect(
            bounds.Left * units.X, bounds.Top * units.Y, bounds.Right * units.X, bounds.Bottom * units.Y);
        Pictures.Draw(Canvas, copy, place, tint, smoothEdges);
    }
}
