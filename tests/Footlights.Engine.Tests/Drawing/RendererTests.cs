using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

public sealed class RendererTests : EngineTest
{
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(701, 803)]
    public void Drawing_only_the_changes_gives_the_same_picture_as_drawing_everything(int width, int height)
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x2b2748);
        var box = new Box(Color.White, 20) { Shadow = new Shadow(Color.Black, 20, 8) };
        var card = page.Child("Card").Sized(300, 200).Add(new Image { Box = box });
        var text = card.Object.Child("Text").Add(new Text { Content = "幕起时见", Color = Color.Black });
        var cover = page.Child("Cover").At(Anchor.Center, 90, 30).Add(new Image { Color = new Color(1, 0, 0, 0.6f) });
        Action[] changes =
        [
            () => card.Transform.X += 33.3f,
            () => text.Content = "灯亮到天明，字多得放不下",
            () => cover.Object.SiblingIndex = 0,
            () => card.Scaled(0.7f),
            () => card.Object.Add<CanvasGroup>().Alpha = 0.5f,
            () => card.SetActive(false),
        ];
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(width, height));
        using var kept = SKSurface.Create(Pictures.Format(width, height));
        using var fresh = SKSurface.Create(Pictures.Format(width, height));
        renderer.Draw(kept.Canvas, viewport);

        foreach (var change in changes)
        {
            change();
            Assert.InRange(renderer.DrawChanges(kept.Canvas, viewport).Height, 1, height / 2);
            renderer.DrawChanges(kept.Canvas, viewport);
            new Renderer().Draw(fresh.Canvas, viewport);

            Assert.True(fresh.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()));
            Assert.True(renderer.DrawChanges(kept.Canvas, viewport).IsEmpty);
        }
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(375, 667)]
    public void A_picture_squeezed_at_its_own_size_is_drawn_in_its_squeezed_place(int width, int height)
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Black;
        var card = page.Child("Card").At(Anchor.Center).Sized(200, 200).Add(new Image { Box = new Box(Color.White) });
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(width, height));
        using var surface = SKSurface.Create(Pictures.Format(width, height));
        renderer.Draw(surface.Canvas, viewport);

        card.Scaled(0.5f);
        renderer.DrawChanges(surface.Canvas, viewport);

        var pixels = surface.PeekPixels();
        SKColor At(float x, float y) => pixels.GetPixelColor(
            (int)(viewport.Corner.X + (375 + x) * viewport.Scale), (int)(viewport.Corner.Y + (667 + y) * viewport.Scale));
        Assert.Equal(SKColors.White, At(40, -40));
        Assert.Equal(SKColors.Black, At(70, -70));
    }

    [Fact]
    public void A_capture_shows_a_texture_through_its_mask_with_rows_from_the_bottom()
    {
        var (red, mask) = (new Texture(1, 1), new Texture(1, 2));
        red.SetPixels([new Color32(255, 0, 0, 255)]);
        mask.SetPixels([new Color32(0, 0, 0, 255), default]);
        var ground = new SceneObject("Ground").At(Anchor.BottomLeft, 100, 200).Add<Image>();
        ground.Object.Child("Cover").Add(new RawImage { Texture = red, Mask = mask });

        var shot = Texture.Decode(Screen.Capture(ground.Transform.WorldRect).EncodePng())!;

        Assert.Equal(new Color32(255, 0, 0, 255), shot.GetPixel(0, 0));
        Assert.Equal(new Color32(255, 255, 255, 255), shot.GetPixel(99, 99));
    }
}
