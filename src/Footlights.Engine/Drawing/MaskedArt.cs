/*
 * Draws the picture into a layer, then scales that layer by the mask's alpha before it joins the
 * canvas.
 */
using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>A texture shown through a mask, both stretched over the size, as they stand at their versions.</summary>
internal sealed record MaskedArt(Texture Picture, int PictureVersion, Texture Mask, int MaskVersion) : IArtwork
{
    /// <summary>
    /// The versions count in equality, so a changed texture makes a new key in the pixel cache.
    /// </summary>
    public MaskedArt(Texture picture, Texture mask) : this(picture, picture.Version, mask, mask.Version) { }

    public bool IsOpaque => false;

    public SKRect InkIn(Vector2 size) => Pictures.Area(size);

    public void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var area = Pictures.Area(size);
        // Without a layer, the mask would also erase what lies behind.
        canvas.SaveLayer(area, null);
        Picture.Art.Draw(canvas, size, tint);
        using var mask = Mask.AsImage();
        // Mask alpha 0.5 halves the picture; its colours play no part.
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(mask, area, new SKSamplingOptions(SKFilterMode.Linear), keep);
        canvas.Restore();
        GC.KeepAlive(Mask);
    }
}
