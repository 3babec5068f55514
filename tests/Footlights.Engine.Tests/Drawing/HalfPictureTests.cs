/*
 * Checks which picture file a sprite is drawn from at different sizes, and how its pixels are
 * reduced. Each test writes an atlas entry and its PNG files, puts an Image on a canvas, captures
 * the screen within the picture's rectangle and reads pixels from the capture. The pictures are
 * plain colours or stripes, so that a pixel's value alone tells how it was drawn.
 */
using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

/// <summary>
/// A large sprite shown at half its size or less is drawn from its half-sized file, and otherwise from its own; one
/// shown smaller still is averaged down.
/// </summary>
public sealed class HalfPictureTests : EngineTest
{
    /// <summary>
    /// The two middle sizes close in on the point of change: at 230 the 400-pixel file is still
    /// drawn, at 220 the 200-pixel one.
    /// </summary>
    [Theory]
    [InlineData(400, "red")]
    [InlineData(230, "red")]
    [InlineData(220, "blue")]
    [InlineData(120, "blue")]
    public void The_file_drawn_is_the_smallest_that_holds_a_pixel_for_each_shown(int shownSize, string drawn)
    {
        Engine.AddContent("Atlas/Stage.json", """
            { "Sprites": { "gown": { "Width": 400, "Height": 400, "Ink": [0, 0, 400, 400],
              "Border": [0, 0, 0, 0], "Opaque": true, "Half": true } } }
            """);
        // The two files differ in colour, unlike a real pair, so that the capture reveals which
        // one was used. The .half name goes with the "Half" mark in the atlas entry.
        Save("gown.png", 400, SKColors.Red);
        Save("gown.half.png", 200, SKColors.Blue);
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        var picture = page.Child("Picture").At(Anchor.TopLeft, 50, 50).Sized(shownSize, shownSize)
            .Add(new Image { Sprite = Sprite.Named("gown") });

        var shot = Screen.Capture(picture.Transform.WorldRect);

        // The capture starts at the picture's own corner, so half the size is its middle, far from
        // edges that may be blended with what lies behind.
        var middle = shot.GetPixel(shownSize / 2, shownSize / 2);
        // Only pure red or blue counts. Any other pixel becomes its own text, so a failure shows
        // the colour that was found.
        Assert.Equal(drawn, (middle.R, middle.B) switch { (255, 0) => "red", (0, 255) => "blue", _ => $"{middle}" });
    }

    /// <summary>
    /// At 100 each shown pixel covers exactly four columns, at 60 about 6.7, so the pattern is
    /// tried both in step with the pixels and out of step. The entry has no "Half" mark, so the
    /// reduction starts from the full picture.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(60)]
    public void A_picture_shown_at_a_fraction_of_its_size_averages_its_pixels_rather_than_picking_some(int shownSize)
    {
        // One white column in four: each shown pixel covers several, and is a quarter white.
        Engine.AddContent("Atlas/Stage.json", """
            { "Sprites": { "lace": { "Width": 400, "Height": 400, "Ink": [0, 0, 400, 400],
              "Border": [0, 0, 0, 0], "Opaque": true } } }
            """);
        using var lace = new SKBitmap(400, 400, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var x = 0; x < 400; x++)
        {
            for (var y = 0; y < 400; y++)
            {
                lace.SetPixel(x, y, x % 4 == 0 ? SKColors.White : SKColors.Black);
            }
        }

        SaveBitmap("lace.png", lace);
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        var picture = page.Child("Picture").At(Anchor.TopLeft, 50, 50).Sized(shownSize, shownSize)
            .Add(new Image { Sprite = Sprite.Named("lace") });

        var shot = Screen.Capture(picture.Transform.WorldRect);

        // Two pixels at each side are left out, where the picture's edge may blend with its
        // surroundings.
        for (var x = 2; x < shownSize - 2; x++)
        {
            // A quarter of 255 is about 64, the middle of this range. Picking single columns would
            // give 0 or 255, both well outside it.
            Assert.InRange(shot.GetPixel(x, shownSize / 2).R, 48, 80);
        }
    }

    private void Save(string name, int size, SKColor colour)
    {
        // The bitmap is released on return, which is early enough because SaveBitmap has written
        // the file by then.
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(colour);
        SaveBitmap(name, bitmap);
    }

    private void SaveBitmap(string name, SKBitmap bitmap)
    {
        // PNG loses nothing, so the exact colours that the tests compare survive the file. The
        // folder bears the name of the atlas, as Stage.json does beside it.
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Atlas/Stage"));
        File.WriteAllBytes(Path.Combine(Engine.ContentFolder, "Atlas/Stage", name), png.ToArray());
    }
}
