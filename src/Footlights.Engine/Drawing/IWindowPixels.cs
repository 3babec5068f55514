using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// The pixels of a window that the scene is drawn straight into, and what shows them: the window shows only the
/// rectangles that it is handed, and keeps what it showed before everywhere else.
/// </summary>
public interface IWindowPixels
{
    /// <summary>Whether the pixels last opened still belong to the window; not after it was resized, say.</summary>
    bool HasPixels { get; }

    /// <summary>A surface over the window's pixels, as they now stand, or null while it has none.</summary>
    SKSurface? Open();

    /// <summary>Shows a rectangle of the pixels, which holds all that changed.</summary>
    void Show(SKRectI changed);

    /// <summary>Shows all the pixels.</summary>
    void ShowAll();
}
