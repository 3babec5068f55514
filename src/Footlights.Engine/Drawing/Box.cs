using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>A line that follows a box's edge, at a distance inside it.</summary>
public readonly record struct Stroke(Color Color, float Width, float Inset = 0);

/// <summary>A soft shadow, dropped downward.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop);

/// <summary>A rounded rectangle drawn to any size: what cards, pills and bubbles are made of.</summary>
/// <param name="Radius">Half the shorter side or more makes a pill or a disc.</param>
public sealed record Box(Color Fill, float Radius = 0) : IArtwork
{
    /// <summary>When set, the fill runs from <see cref="Fill"/> to this, downward or sideways.</summary>
    public Color? FillEnd { get; init; }

    public bool FillsSideways { get; init; }
    public Stroke? Border { get; init; }
    public Stroke? InnerLine { get; init; }
    public Shadow? Shadow { get; init; }

    bool IArtwork.IsOpaque => Radius == 0 && Shadow is null && IsSolid;

    bool IArtwork.DrawsOnAnyThread => true;

    // A plain rectangle is one fill, as cheap as copying its pixels; a screen-wide dimming veil would hold 4 MB.
    bool IArtwork.DrawsAsFastAsACopy => Radius == 0 && IsPlain;

    /// <summary>Whether it is one flat fill, with no line or shadow.</summary>
    internal bool IsPlain => FillEnd is null && Border is null && InnerLine is null && Shadow is null;

    private bool IsSolid => Fill.A >= 1 && (FillEnd ?? Fill).A >= 1;

    /// <summary>Draws the part of a plain box that lies within a shape, as one shape.</summary>
    internal void DrawWithin(SKCanvas canvas, Vector2 size, SKPath within, Color tint)
    {
        using var builder = new SKPathBuilder();
        using var shape = Outline(size, 0);
        builder.AddRoundRect(shape);
        using var outline = builder.Detach();
        using var part = outline.Op(within, SKPathOp.Intersect);
        using var paint = new SKPaint { IsAntialias = true, Color = (Fill * tint).ToSkia() };
        if (part is not null)
        {
            canvas.DrawPath(part, paint);
        }
    }

    SKRect IArtwork.InkIn(Vector2 size)
    {
        var reach = Shadow is { } shadow ? shadow.Blur * 1.5f + Math.Abs(shadow.Drop) : 0;
        return SKRect.Inflate(Pictures.Area(size), reach, reach);
    }

    void IArtwork.Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        // Faded, it fades as one picture, as its copy does, rather than letting its fill show through its lines.
        if (tint.A < 1 && !IsPlain)
        {
            using var fade = new SKPaint { Color = Color.White.WithAlpha(tint.A).ToSkia() };
            canvas.SaveLayer(((IArtwork)this).InkIn(size), fade);
            ((IArtwork)this).Draw(canvas, size, tint.WithAlpha(1));
            canvas.Restore();
            return;
        }

        using var shape = Outline(size, 0);
        if (Shadow is { } shadow)
        {
            DrawShadow(canvas, shape, shadow with { Color = shadow.Color * tint });
        }

        using var gradient = FillEnd is not { } end ? null : SKShader.CreateLinearGradient(
            SKPoint.Empty,
            FillsSideways ? new SKPoint(size.X, 0) : new SKPoint(0, size.Y),
            [(Fill * tint).ToSkia(), (end * tint).ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = Radius > 0, Shader = gradient };
        paint.Color = gradient is null ? (Fill * tint).ToSkia() : SKColors.White;
        canvas.DrawRoundRect(shape, paint);
        DrawStroke(canvas, size, Border, tint);
        DrawStroke(canvas, size, InnerLine, tint);
    }

    private void DrawShadow(SKCanvas canvas, SKRoundRect shape, Shadow shadow)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (!IsSolid)
        {
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = shadow.Color.ToSkia(), MaskFilter = blur };
        canvas.Translate(0, shadow.Drop);
        canvas.DrawRoundRect(shape, paint);
    }

    private void DrawStroke(SKCanvas canvas, Vector2 size, Stroke? line, Color tint)
    {
        if (line is { } stroke)
        {
            using var shape = Outline(size, stroke.Inset + stroke.Width / 2);
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = stroke.Width };
            paint.Color = (stroke.Color * tint).ToSkia();
            canvas.DrawRoundRect(shape, paint);
        }
    }

    private SKRoundRect Outline(Vector2 size, float inset)
    {
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        return new SKRoundRect(SKRect.Inflate(Pictures.Area(size), -inset, -inset), Math.Max(0, radius - inset));
    }
}
