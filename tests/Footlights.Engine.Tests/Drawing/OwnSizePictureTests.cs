using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

/// <summary>
/// A picture shown at its own pixel size is drawn from its file's pixels, with no copy made of them; mirrored, it shows
/// them the other way round, as the bedroom's carpet shows its right half.
/// </summary>
public sealed class OwnSizePictureTests : EngineTest
{
    [Theory]
    [InlineData("glass", 40, 30, 5, 4, 30, 20, false, false)]
    [InlineData("tile", 32, 24, 0, 0, 32, 24, true, false)]
    [InlineData("tile", 32, 24, 0, 0, 32, 24, true, true)]
    [InlineData("glass", 40, 30, 5, 4, 30, 20, false, true)]
    public void It_shows_exactly_the_pixels_of_its_file_in_the_place_of_its_ink(
        string name, int width, int height, int inkX, int inkY, int inkWidth, int inkHeight, bool opaque, bool mirrored)
    {
        using var file = Gradient(inkWidth, inkHeight, opaque);
        using var png = file.Encode(SKEncodedImageFormat.Png, 100);
        var ink = $"[{inkX}, {inkY}, {inkWidth}, {inkHeight}]";
        Engine.AddContent("Atlas/Glass.json", $$"""
            { "Sprites": { "{{name}}": { "Width": {{width}}, "Height": {{height}}, "Ink": {{ink}},
              "Border": [0, 0, 0, 0], "Opaque": {{(opaque ? "true" : "false")}} } } }
            """);
        Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Atlas/Glass"));
        File.WriteAllBytes(Path.Combine(Engine.ContentFolder, "Atlas/Glass", name + ".png"), png.ToArray());
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x2b2748);
        var picture = page.Child("Picture").At(Anchor.TopLeft, 101, 203).Sized(width, height)
            .Add(new Image { Sprite = Sprite.Named(name) });
        picture.Transform.Scale = new Vector2(mirrored ? -1 : 1, 1);

        var shot = Screen.Capture(picture.Transform.WorldRect);

        using var expected = new SKBitmap(Pictures.Format(width, height));
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(new SKColor(0x2b, 0x27, 0x48));
            canvas.Scale(mirrored ? -1 : 1, 1, width / 2f, 0);
            using var image = SKImage.FromBitmap(file);
            canvas.DrawImage(image, inkX, inkY, SKSamplingOptions.Default);
        }

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Blending rounds a little differently in each order; a shifted or wrongly blended pixel is far off.
                var (want, got) = (expected.GetPixel(x, height - 1 - y), shot.GetPixel(x, y));
                var off = Math.Abs(want.Red - got.R) + Math.Abs(want.Green - got.G) + Math.Abs(want.Blue - got.B);
                Assert.InRange(off, 0, 3);
            }
        }
    }

    // Colours and, unless opaque, alpha that change from pixel to pixel, so that a shifted or blended copy shows.
    private static SKBitmap Gradient(int width, int height, bool opaque)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = opaque ? 255 : (x * 37 + y * 11) % 256;
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 8), (byte)(y * 12), (byte)(255 - x * 5), (byte)alpha));
            }
        }

        return bitmap;
    }
}
