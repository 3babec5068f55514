using SkiaSharp;

namespace Footlights.Driver.Reference;

/// <summary>A text in view, and the window's pixels that its ink may touch, from the top left.</summary>
public readonly record struct TextPlace(string Words, SKRectI Pixels)
{
    /// <summary>Every text that shows, as the scene now stands.</summary>
    public static IReadOnlyList<TextPlace> InView(Viewport viewport) =>
    [
        .. from item in DisplayList.Current.Visible
           where item.Graphic is Text { Content.Length: > 0 }
           select new TextPlace(((Text)item.Graphic).Content, viewport.PixelsOf(item.Ink)),
    ];
}
