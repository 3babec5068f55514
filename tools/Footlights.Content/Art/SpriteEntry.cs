namespace Footlights.Content.Art;

/// <summary>What an atlas's index says of one sprite, in design units.</summary>
/// <param name="Ink">The part that the PNG covers: x, y, width, height.</param>
/// <param name="Border">The edges that do not stretch: left, top, right, bottom.</param>
public sealed record SpriteEntry(int Width, int Height, int[] Ink, int[] Border, bool Opaque)
{
    /// <summary>
    /// Whether a second PNG covers the same ink at half the resolution, for where the sprite shows small.
    /// </summary>
    public bool Half { get; init; }
}
