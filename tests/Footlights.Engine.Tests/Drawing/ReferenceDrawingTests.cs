using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

/// <summary>
/// What the window draws from its copies equals the reference drawing, which draws each artwork anew.
/// </summary>
public sealed class ReferenceDrawingTests : EngineTest
{
    [Fact]
    public void A_faded_box_with_a_border_and_an_outlined_text_fade_as_one_picture_drawn_either_way()
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x2b2748);
        var pill = new Box(Color.Hex(0xd06080), 50) { Border = new Stroke(Color.White, 8) };
        page.Child("Pill").At(Anchor.Center, 0, 200).Sized(400, 100).Add(new Image { Box = pill, Alpha = 0.5f });
        var style = new TextStyle(80) { Outline = new Stroke(Color.Black, 4) };
        page.Child("Words").At(Anchor.Center).Sized(600, 120)
            .Add(new Text { Content = "幕起时见", Style = style, Color = Color.White.WithAlpha(0.5f) });
        Frames();
        using var window = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
        new Renderer().Draw(window.Canvas, Viewport.Fit(Screen.Width, Screen.Height));
        using var reference = ReferenceDrawing.Draw(Screen.Width, Screen.Height);

        // Drawn whole and then faded, a line covers the fill beneath it; each faded on its own, the fill shows through.
        var (drawn, plain) = (window.PeekPixels(), reference.PeekPixels());
        var largest = 0;
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                var (a, b) = (drawn.GetPixelColor(x, y), plain.GetPixelColor(x, y));
                var channel = Math.Max(
                    Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                largest = Math.Max(largest, channel);
            }
        }

        Assert.InRange(largest, 0, 3);
    }
}
