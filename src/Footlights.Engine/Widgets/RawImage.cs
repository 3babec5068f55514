using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>Shows a texture, whole or through a mask; without one, nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Stretched over the rectangle; the texture shows only as far as the mask is opaque.</summary>
    public Texture? Mask { get; set => Change(ref field, value); }

    private int _maskDrawn;

    internal override int Version => VersionWith(Mask?.Version);

    // Without a mask it is drawn from a copy of its texture, which can be made ahead; with one, it is drawn anew.
    internal override IEnumerable<IArtwork> Artworks => Texture is { } texture && Mask is null ? [texture.Art] : [];

    /// <summary>Only the rows of the mask that were replaced, when nothing else has changed.</summary>
    internal override Rect? ChangedSince(int drawn, Vector2 size)
    {
        if (Mask is null || VersionWith(_maskDrawn) != drawn)
        {
            return null;
        }

        // Stretched and smoothed, a mask's row reaches a little into its neighbours.
        var (top, bottom) = Mask.RowsChangedSince(_maskDrawn);
        var row = size.Y / Mask.Height;
        return top == bottom ? default : new Rect(0, (top - 1) * row, size.X, (bottom - top + 2) * row);
    }

    internal override void Paint(Painter painter)
    {
        if (Texture is null)
        {
            return;
        }

        if (Mask is null)
        {
            painter.Draw(Texture.Art);
            return;
        }

        // Fading as a whole, with a mask that stands still, it is drawn from one copy; while the mask changes, anew.
        if (painter.Tint.A < 1 && Mask.Version == _maskDrawn)
        {
            painter.Draw(new MaskedArt(Texture, Mask));
            return;
        }

        var area = Pictures.Area(painter.Size);
        painter.Canvas.SaveLayer(area, null);
        painter.Draw(Texture.Art);

        // What the window was last drawn with, for the rows that change next; a drawing beside it is not the window's.
        if (Painter.DrawsTheWindow)
        {
            _maskDrawn = Mask.Version;
            Mask.MarkDrawn();
        }

        using var mask = Mask.AsImage();
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        painter.Canvas.DrawImage(mask, area, new SKSamplingOptions(SKFilterMode.Linear), keep);
        painter.Canvas.Restore();
    }

    private int VersionWith(int? maskVersion) => HashCode.Combine(base.Version, Texture?.Version, maskVersion);
}
