using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

public sealed class PreparedPictureTests : EngineTest
{
    private static readonly Color32 Rose = new(200, 30, 60, 255);

    public PreparedPictureTests()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Atlas", "Pictures")).FullName;
        File.WriteAllText(
            Path.Combine(Engine.ContentFolder, "Atlas", "Pictures.json"),
            """{ "Sprites": { "rose": { "Width": 4, "Height": 4, "Ink": [0, 0, 4, 4], "Border": [0, 0, 0, 0], "Opaque": true } } }""");
        using var bitmap = new SKBitmap(Pictures.Format(4, 4, opaque: true));
        bitmap.Erase(new SKColor(Rose.R, Rose.G, Rose.B));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "rose.png"), png.ToArray());
    }

    [Fact]
    public void A_prepared_sprite_shows_on_a_later_frame_with_the_pixels_of_its_file()
    {
        var image = new SceneObject("Card").At(Anchor.BottomLeft, 100, 200).Sized(40, 60).Add<Image>();
        image.Color = Color.White;
        Engine.Begin(() => image.ShowPrepared(Sprite.Named("rose")));
        Assert.Null(image.Sprite);

        Frames();

        Assert.Equal("rose", image.Sprite?.Name);
        var shot = Texture.Decode(Screen.Capture(image.Transform.WorldRect).EncodePng())!;
        Assert.Equal(Rose, shot.GetPixel(20, 30));
    }
}
