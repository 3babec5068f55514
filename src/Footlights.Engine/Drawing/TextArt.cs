using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// A text set in a rectangle, in its colour, as an artwork: drawn once into a copy, it is then blitted like a picture,
/// several times faster than setting its glyphs again, with their outlines and shadows. Equal when they draw the same.
/// </summary>
internal sealed class TextArt : IArtwork, IEquatable<TextArt>
{
    // Smoothed edges and glyphs set between whole pixels reach a little past the outlines: a pixel in a window half the
    // design's size or larger.
    private const float Smoothing = 2;

    private readonly TextBlock _block;
    private readonly Anchor _alignment;
    private readonly int _shown;
    private readonly Color _fill;

    /// <param name="shown">How many of its characters show; a text that is still appearing is
    /// drawn anew each time.</param>
    public TextArt(TextBlock block, Anchor alignment, int shown, Color fill) =>
        (_block, _alignment, _shown, _fill) = (block, alignment, shown, fill);

    public bool IsOpaque => false;

    public bool DrawsOnAnyThread => true;

    public bool DrawsAsFastAsACopy => _shown < _block.Text.Length;

    public SKRect InkIn(Vector2 size)
    {
        var glyphs = _shown == 0 ? SKRect.Empty : _block.InkIn(size, _alignment);
        if (glyphs.IsEmpty)
        {
            return SKRect.Empty;
        }

        var style = _block.Style;
        var reach = Smoothing + (style.Outline?.Width ?? 0)
            + (style.Shadow is { } shadow ? shadow.Blur * 1.5f + shadow.Drop : 0);
        return SKRect.Inflate(glyphs, reach, reach);
    }

    /// <summary>
    /// Draws the characters shown in the text's colour; the tint's alpha fades them, with their outline and shadow, as
    /// one picture, as their copy fades.
    /// </summary>
    public void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var cells = _block.Cells(size, _alignment).Where(cell => cell.Index < _shown);
        if (tint.A >= 1 || _block.Style is { Outline: null, Shadow: null })
        {
            _block.Draw(canvas, cells, _fill.WithAlpha(_fill.A * tint.A));
            return;
        }

        using var fade = new SKPaint { Color = Color.White.WithAlpha(tint.A).ToSkia() };
        canvas.SaveLayer(InkIn(size), fade);
        _block.Draw(canvas, cells, _fill);
        canvas.Restore();
    }

    // Field by field rather than as a tuple, whose generic code the runtime would compile in a page's first frame.
    public bool Equals(TextArt? other) => other is not null
        && other._block.Text == _block.Text && other._block.Style == _block.Style
        && other._block.WrapWidth == _block.WrapWidth && other._alignment == _alignment
        && other._shown == _shown && other._fill == _fill;

    public override bool Equals(object? obj) => Equals(obj as TextArt);

    public override int GetHashCode() =>
        ((_block.Text.GetHashCode() * 31 + _block.Style.GetHashCode()) * 31 + _shown) * 31 + _fill.GetHashCode();
}
