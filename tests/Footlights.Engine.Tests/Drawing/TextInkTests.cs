/*
 * Renders a single text on a black page and checks the rectangle of pixels that it touches. The
 * theory measures a standing text, measures it again while it is still appearing, then changes its
 * colour and checks that the redrawn area holds all of that ink without being as tall as the line.
 * Drawn does the measuring with a new renderer and surface, so its results share no earlier
 * picture.
 */
using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

/// <summary>
/// What a text is drawn again within when it changes, and blitted from when it stands, is the ink of its glyphs: none
/// of its pixels may fall outside.
/// </summary>
public sealed class TextInkTests : EngineTest
{
    /// <summary>
    /// The sizes are 1, 0.5, 2 and 1.5 times 750 by 1334, so ink is also measured where glyph edges
    /// fall between pixels.
    /// </summary>
    public static TheoryData<string, TextStyle, int, int> Texts => new()
    {
        { "520", new TextStyle(46, Face.Bold), 750, 1334 },
        { "幕起时见", new TextStyle(30), 375, 667 },
        { "gjy（「Q」）…", new TextStyle(40, Face.Serif) { Tracking = 6 }, 1500, 2668 },
        { "灯亮到天明", new TextStyle(28) { Outline = new Stroke(Color.Hex(0x3060ff), 3) }, 750, 1334 },
        { "晚安", new TextStyle(36) { Shadow = new Shadow(Color.Hex(0xff4020), 8, 4) }, 1125, 2001 },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_blitted_from_its_copy_keeps_every_pixel_and_redraws_only_its_glyphs(
        string content, TextStyle style, int width, int height)
    {
        var page = Page();
        var text = page.Child("Words").At(Anchor.TopLeft, 100, 300).Sized(500, 150)
            .Add(new Text
            {
                Content = content,
                Style = style,
                Alignment = Anchor.Left,
                Wraps = false,
                Color = Color.White,
            });
        var viewport = Viewport.Fit(width, height);
        Frames();
        var fromCopy = Drawn(viewport, width, height);

        // A text that is still appearing is drawn glyph by glyph, with nothing cut to its ink.
        text.Reveal(content + "字", content.Length);
        Frames();
        Assert.Equal(Drawn(viewport, width, height), fromCopy);

        var renderer = new Renderer();
        using var surface = SKSurface.Create(Pictures.Format(width, height));
        // DrawChanges needs this full picture first: the colour changes afterwards, so the text
        // alone has to be drawn again.
        renderer.Draw(surface.Canvas, viewport);
        text.Color = Color.Hex(0xffd080);
        var redrawn = renderer.DrawChanges(surface.Canvas, viewport);
        Assert.True(redrawn.Contains(fromCopy));
        // Room for effects on both sides, in page units: an outline of 3 gives 2 * 3 = 6, and a
        // shadow with blur 8 and drop 4 gives 2 * (12 + 4) = 32.
        var effects =
            2 * ((style.Outline?.Width ?? 0) + (style.Shadow is { } shadow ? shadow.Blur * 1.5f + shadow.Drop : 0));
        Assert.True(
            redrawn.Height < (style.LineHeight + effects) * viewport.Scale, $"{redrawn} is as tall as the line");
    }

    [Fact]
    public void A_text_of_spaces_draws_nothing()
    {
        var page = Page();
        page.Child("Words").At(Anchor.Center).Sized(500, 150).Add(new Text { Content = "   ", Color = Color.White });
        Frames();
        Assert.True(Drawn(Viewport.Fit(750, 1334), 750, 1334).IsEmpty);
    }

    private static SceneObject Page()
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x000000);
        return page;
    }

    // The pixels that the scene's words touch, on its black page.
    private static SKRectI Drawn(Viewport viewport, int width, int height)
    {
        using var surface = SKSurface.Create(Pictures.Format(width, height));
        new Renderer().Draw(surface.Canvas, viewport);
        var pixels = surface.PeekPixels();
        // Right stays -1 until a pixel is found, which is how an empty picture is told. Right and
        // bottom are exclusive: a lone pixel at (3, 4) gives (3, 4, 4, 5).
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (pixels.GetPixelColor(x, y) is { Red: > 0 } or { Green: > 0 } or { Blue: > 0 })
                {
                    (left, top, right, bottom) =
                        (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
