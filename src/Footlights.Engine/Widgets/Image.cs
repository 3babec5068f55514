using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>Shows a sprite; without one, its box; without either, its plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }
    public Box? Box { get; set => Change(ref field, value); }
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>Rounds the sprite's corners.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    internal override bool IsOpaque => FillAmount >= 1 && (Art?.IsOpaque ?? true);

    private IArtwork? Art => Sprite is null ? Box : ArtOf(Sprite);

    /// <summary>
    /// Shows a sprite once what it draws at the image's present size has been made on another thread.
    /// </summary>
    public async Task ShowPrepared(Sprite sprite)
    {
        await PrepareToShow(sprite);
        if (IsAlive(this))
        {
            Sprite = sprite;
        }
    }

    /// <summary>
    /// Starts making, on another thread, what showing a sprite at the image's present size will draw.
    /// </summary>
    public Task PrepareToShow(Sprite sprite, bool mayNotShow = false) =>
        PixelCache.Current.Prepare(ArtOf(sprite), Transform.Size, mayNotShow);

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Transform.Size = Sprite.Size;
        }
    }

    private IArtwork ArtOf(Sprite sprite) => Fit == Fit.Stretch && CornerRadius == 0
        ? sprite.Art
        : new FramedArt(sprite.Art, sprite.Size, Fit, CornerRadius);

    internal override IEnumerable<IArtwork> Artworks => Art is { } art ? [art] : [];

    internal override SKRect InkIn(Vector2 size) => Art?.InkIn(size) ?? base.InkIn(size);

    internal override void Paint(Painter painter)
    {
        // Clipped to a wedge, a whole box would be drawn through a mask as large as the wedge's reach, several times as
        // slow as drawing the one shape that shows: the wheel turns four of them in every frame.
        if (FillAmount < 1 && FillMethod == FillMethod.Clockwise && Art is Box { IsPlain: true } box)
        {
            using var wedge = Wedge(Pictures.Area(painter.Size), 360 * FillAmount);
            box.DrawWithin(painter.Canvas, painter.Size, wedge, painter.Tint);
            return;
        }

        if (FillAmount < 1)
        {
            ClipToFill(painter.Canvas, painter.Size);
        }

        if (Art is { } art)
        {
            painter.Draw(art);
            return;
        }

        using var paint = new SKPaint { Color = painter.Tint.ToSkia() };
        painter.Canvas.DrawRect(Pictures.Area(painter.Size), paint);
    }

    private void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        var area = Pictures.Area(size);
        switch (FillMethod)
        {
            case FillMethod.FromLeft:
                canvas.ClipRect(area with { Right = size.X * FillAmount });
                break;
            case FillMethod.FromBottom:
                canvas.ClipRect(area with { Top = size.Y * (1 - FillAmount) });
                break;
            default:
                ClipToWedge(canvas, area, 360 * FillAmount);
                break;
        }
    }

    private static void ClipToWedge(SKCanvas canvas, SKRect area, float degrees)
    {
        using var wedge = Wedge(area, degrees);
        canvas.ClipPath(wedge, antialias: true);
    }

    // Clockwise from the top, out beyond the corners.
    private static SKPath Wedge(SKRect area, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, degrees, forceMoveTo: false);
        return builder.Detach();
    }
}
