using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>A text set in a style and broken into lines.</summary>
internal sealed class TextBlock
{
    // Ideographs stand this share of the size above the baseline at their middle.
    private const float Midline = 0.38f;

    private readonly SKFont _font;
    private readonly ushort[] _glyphs;
    private readonly float[] _advances;

    // What each line's glyphs cover, from the line's start and top: found once a drawing needs it, on any thread.
    private SKRect[]? _lineInks;

    public TextBlock(string text, TextStyle style, float wrapWidth)
    {
        (Text, Style, WrapWidth) = (text, style, wrapWidth);
        _font = Fonts.Get(style.Face, style.Size);

        // One glyph a char keeps indexes simple; the game's fonts have nothing beyond the basic plane anyway.
        _glyphs = text.Length == 0 ? [] : _font.GetGlyphs([.. text.Select(c => char.IsSurrogate(c) ? '□' : (int)c)]);
        _advances = text.Length == 0 ? [] : [.. _font.GetGlyphWidths(_glyphs).Select(width => width + style.Tracking)];
        Lines = LineBreaks.Split(text, _advances, wrapWidth + style.Tracking);
        Size = new Vector2(Lines.Max(WidthOf), Lines.Count * style.LineHeight);
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public float WrapWidth { get; }
    public List<Range> Lines { get; }
    public Vector2 Size { get; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + 0.5f && (Lines.Count == 1 || Size.Y <= room.Y + 0.5f);

    /// <summary>The cell of every character that is on a line, when the block is aligned in a rectangle.</summary>
    public IEnumerable<(int Index, SKRect Cell)> Cells(Vector2 room, Anchor alignment)
    {
        var share = alignment.Fraction();
        for (var line = 0; line < Lines.Count; line++)
        {
            var (x, y) = LineStart(line, room, share);
            for (var i = Lines[line].Start.Value; i < Lines[line].End.Value; i++)
            {
                yield return (i, SKRect.Create(x, y, _advances[i], Style.LineHeight));
                x += _advances[i];
            }
        }
    }

    /// <summary>
    /// What the glyphs' outlines cover when the block is aligned in a rectangle; empty if nothing shows.
    /// </summary>
    public SKRect InkIn(Vector2 room, Anchor alignment)
    {
        var inks = _lineInks ??= LineInks();
        var share = alignment.Fraction();
        var ink = SKRect.Empty;
        for (var line = 0; line < Lines.Count; line++)
        {
            if (inks[line] is { IsEmpty: false } glyphs)
            {
                var (x, y) = LineStart(line, room, share);
                glyphs.Offset(x, y);
                ink = ink.IsEmpty ? glyphs : SKRect.Union(ink, glyphs);
            }
        }

        return ink;
    }

    public void Draw(SKCanvas canvas, IEnumerable<(int Index, SKRect Cell)> cells, Color color)
    {
        var chosen = cells.ToList();
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            [.. chosen.Select(c => _glyphs[c.Index])],
            _font,
            [.. chosen.Select(c => new SKPoint(c.Cell.Left, c.Cell.Top + Baseline))]);
        using var blob = builder.Build();
        if (blob is null)
        {
            return;
        }

        var fade = Color.White.WithAlpha(color.A);
        if (Style.Shadow is { } shadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2);
            using var soft = new SKPaint
            {
                IsAntialias = true,
                Color = (shadow.Color * fade).ToSkia(),
                MaskFilter = blur,
            };
            canvas.DrawText(blob, 0, shadow.Drop, soft);
        }

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.Outline is { } outline)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.Color) =
                (true, 2 * outline.Width, (outline.Color * fade).ToSkia());
            canvas.DrawText(blob, 0, 0, paint);
        }

        (paint.IsStroke, paint.Color) = (false, color.ToSkia());
        canvas.DrawText(blob, 0, 0, paint);
    }

    private SKRect[] LineInks()
    {
        _font.GetGlyphWidths(_glyphs, out var bounds);
        var inks = new SKRect[Lines.Count];
        for (var i = 0; i < Lines.Count; i++)
        {
            var x = 0f;
            for (var g = Lines[i].Start.Value; g < Lines[i].End.Value; g++)
            {
                var glyph = bounds[g];
                if (!glyph.IsEmpty)
                {
                    glyph.Offset(x, Baseline);
                    inks[i] = inks[i].IsEmpty ? glyph : SKRect.Union(inks[i], glyph);
                }

                x += _advances[g];
            }
        }

        return inks;
    }

    // How far below a line's top its characters stand.
    private float Baseline => Style.LineHeight / 2 + Style.Size * Midline;

    // Where a line starts, when the block is aligned in a rectangle.
    private (float X, float Y) LineStart(int line, Vector2 room, Vector2 share) =>
        ((room.X - WidthOf(Lines[line])) * share.X, (room.Y - Size.Y) * (1 - share.Y) + line * Style.LineHeight);

    private float WidthOf(Range line)
    {
        var width = -Style.Tracking;
        foreach (var advance in _advances.AsSpan(line))
        {
            width += advance;
        }

        return Math.Max(0, width);
    }
}
