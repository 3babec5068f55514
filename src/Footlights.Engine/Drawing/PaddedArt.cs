using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// An artwork with a clear margin around its ink, for a copy that is drawn turned: sampled, the copy's edge fades out
/// on its own, and needs none of the smoothing that takes nearly half the time of a turned picture.
/// </summary>
internal sealed record PaddedArt(IArtwork Art) : IArtwork
{
    // In units: a pixel or more in any window half the design's size or larger.
    private const float Margin = 2;

    public bool IsOpaque => false;

    public bool DrawsOnAnyThread => Art.DrawsOnAnyThread;

    public SKRect InkIn(Vector2 size) => SKRect.Inflate(Art.InkIn(size), Margin, Margin);

    public void Draw(SKCanvas canvas, Vector2 size, Color tint) => Art.Draw(canvas, size, tint);
}
