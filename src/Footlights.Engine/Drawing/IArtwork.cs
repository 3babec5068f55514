using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// Something that draws itself into a size, from the top left with y down. Equal artworks draw the same, which lets the
/// painter keep a copy at the window's pixel size.
/// </summary>
internal interface IArtwork
{
    /// <summary>Whether it hides everything behind its whole rectangle.</summary>
    bool IsOpaque { get; }

    /// <summary>All that it touches; a shadow reaches beyond the size.</summary>
    SKRect InkIn(Vector2 size);

    /// <summary>Whether another thread may draw it while the game goes on, for a copy to be made ahead.</summary>
    bool DrawsOnAnyThread => false;

    /// <summary>Whether drawing it costs no more than drawing a copy of it, which would only hold memory.</summary>
    bool DrawsAsFastAsACopy => false;

    void Draw(SKCanvas canvas, Vector2 size, Color tint);
}
