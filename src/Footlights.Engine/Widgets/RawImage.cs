using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>Shows a texture, whole or through a mask; without one, nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Stretched over the rectangle; the texture shows only as far as the mask is opaque.</summary>
    public Texture? Mask { get; set => Change(ref field, value); }

    internal override int Version => HashCode.Combine(base.Version, Texture?.Version, Mask?.Version);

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

        var area = Pictures.Area(painter.Size);
        painter.Canvas.SaveLayer(area, null);
        painter.Draw(Texture.Art);
        using var mask = Mask.AsImage();
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        painter.Canvas.DrawImage(mask, area, new SKSamplingOptions(SKFilterMode.Linear), keep);
        painter.Canvas.Restore();
    }
}
