/*
 * Tests that copies of pictures are made ahead on other threads, so that the frame which first
 * shows them has no such work left. The constructor writes three one-coloured sprites and a doll
 * with three skins. A test then starts a preparation, runs Frames so that it can finish, and
 * draws; a false HasBackgroundWork afterwards shows that the drawing itself asked for no copy. The
 * order matters: a first Draw must come before PrepareDrawing, since it makes the window's scale
 * known.
 */
using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

public sealed class PreparedPictureTests : EngineTest
{
    private static readonly Color32 Rose = new(200, 30, 60, 255);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the files are in place before a
    /// test names a sprite or loads the doll. The skins differ in the name of their picture, not in
    /// its look, which is why the skin test compares layer names and not pixels.
    /// </summary>
    public PreparedPictureTests()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Atlas", "Pictures")).FullName;
        const string Entry =
            """{ "Width": 4, "Height": 4, "Ink": [0, 0, 4, 4], "Border": [0, 0, 0, 0], "Opaque": true }""";
        File.WriteAllText(
            Path.Combine(Engine.ContentFolder, "Atlas", "Pictures.json"),
            $$"""{ "Sprites": { "rose": {{Entry}}, "gown": {{Entry}}, "coat": {{Entry}} } }""");
        Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Skeleton"));
        const string Skins =
            """{ "default": { "body": "rose" }, "gala": { "body": "gown" }, "winter": { "body": "coat" } }""";
        // With two dollar signs, doubled braces put a value in and single ones stay plain JSON, as
        // in the empty Animations. There is one slot, so a skin gives one layer, named after its
        // sprite.
        File.WriteAllText(Path.Combine(Engine.ContentFolder, "Skeleton", "doll.json"), $$"""
            { "Atlas": "Atlas/Pictures", "Width": 40, "Height": 60, "Slots": ["body"],
              "Skins": {{Skins}}, "Animations": {} }
            """);
        using var bitmap = new SKBitmap(Pictures.Format(4, 4, opaque: true));
        bitmap.Erase(new SKColor(Rose.R, Rose.G, Rose.B));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        foreach (var name in new[] { "rose", "gown", "coat" })
        {
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        }
    }

    [Fact]
    public void A_prepared_sprite_shows_on_a_later_frame_with_the_pixels_of_its_file()
    {
        var image = new SceneObject("Card").At(Anchor.BottomLeft, 100, 200).Sized(40, 60).Add<Image>();
        image.Color = Color.White;
        // Started and not waited for, so the image must still have no sprite right after it. The
        // sprite is set once its copy is ready, while Frames runs.
        Engine.Begin(() => image.ShowPrepared(Sprite.Named("rose")));
        Assert.Null(image.Sprite);

        Frames();

        Assert.Equal("rose", image.Sprite?.Name);
        var shot = Texture.Decode(Screen.Capture(image.Transform.WorldRect).EncodePng())!;
        Assert.Equal(Rose, shot.GetPixel(20, 30));
    }

    [Fact]
    public void A_hidden_page_whose_drawing_is_prepared_shows_at_once_from_copies_made_on_other_threads()
    {
        var page = new SceneObject("Page").Hidden();
        var card = page.Child("Card").At(Anchor.BottomLeft, 100, 200).Sized(40, 60)
            .Add(new Image { Sprite = Sprite.Named("rose") });
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(Screen.Width, Screen.Height));
        using var surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));

        // Until a frame is drawn, the window's scale is not known.
        Assert.True(page.PrepareDrawing().IsCompleted);
        Assert.False(Engine.Loop.HasBackgroundWork);
        // The page is hidden, so this frame shows no card. What it changes is that the scale is
        // now known, and the next PrepareDrawing has work to do.
        renderer.Draw(surface.Canvas, viewport);

        var prepared = page.PrepareDrawing();
        Assert.False(prepared.IsCompleted);
        Frames();
        Assert.True(prepared.IsCompleted);
        page.SetActive(true);
        renderer.DrawChanges(surface.Canvas, viewport);

        Assert.False(Engine.Loop.HasBackgroundWork);
        var middle = card.Transform.WorldRect.Center;
        using var shot = surface.Snapshot();
        // World positions count up from the bottom and bitmap rows down from the top, so y is
        // turned over: a card of 40 by 60 at 100, 200 has its middle at 120, 230, which is row
        // Screen.Height - 230.
        var pixel = shot.PeekPixels().GetPixelColor((int)middle.X, Screen.Height - (int)middle.Y);
        Assert.Equal(new SKColor(Rose.R, Rose.G, Rose.B), pixel);
    }

    [Fact]
    public async Task A_photo_drawn_on_another_thread_shows_the_scene_as_it_stood_and_leaves_the_window_scale_alone()
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        var card = page.Child("Card").At(Anchor.BottomLeft, 100, 200).Sized(40, 60)
            .Add(new Image { Sprite = Sprite.Named("rose") });
        var later = new SceneObject("Later").Hidden();
        later.Child("Card").At(Anchor.BottomLeft, 300, 400).Sized(80, 120)
            .Add(new Image { Sprite = Sprite.Named("gown") });
        // The window is half the screen's size, so its scale differs from the photo's. With equal
        // scales, the end of the test could not tell which of the two the copies were prepared at.
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(Screen.Width / 2, Screen.Height / 2));
        using var surface = SKSurface.Create(Pictures.Format(Screen.Width / 2, Screen.Height / 2));
        renderer.Draw(surface.Canvas, viewport);

        var now = Screen.Capture(Screen.Bounds);
        var aside = Screen.CaptureAside(Screen.Bounds);
        // The card moves after CaptureAside has begun and before it has finished. The photo must
        // still equal the one taken at once, so it has to show the state at the call, not the live
        // scene.
        card.Transform.X += 200;
        Assert.False(aside.IsCompleted);
        Frames();
        Assert.True(aside.IsCompleted);
        Assert.Equal(now.EncodePng(), (await aside).EncodePng());

        // The next page is prepared at the window's scale, not the photo's, so its first frame makes no copy.
        var prepared = later.PrepareDrawing();
        Frames();
        Assert.True(prepared.IsCompleted);
        later.SetActive(true);
        renderer.DrawChanges(surface.Canvas, viewport);
        Assert.False(Engine.Loop.HasBackgroundWork);
    }

    [Fact]
    public void A_picture_that_zooms_in_has_its_copy_at_rest_made_on_another_thread_while_it_grows()
    {
        var gems = new SceneObject("Gems").At(Anchor.BottomLeft, 100, 200).Sized(40, 60);
        gems.Add(new Image { Sprite = Sprite.Named("rose") });
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(Screen.Width, Screen.Height));
        using var surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
        gems.Transform.Scale = new Vector2(0.2f);
        renderer.Draw(surface.Canvas, viewport);

        // The last step reaches 1 and the scale is left there, so the DrawChanges after the loop
        // is the first to find the picture no longer growing.
        foreach (var scale in (float[])[0.5f, 0.8f, 1])
        {
            gems.Transform.Scale = new Vector2(scale);
            renderer.DrawChanges(surface.Canvas, viewport);
            Frames();
        }

        // Come to rest, it is drawn once more, sharp, and that copy was made while it grew.
        renderer.DrawChanges(surface.Canvas, viewport);
        Assert.False(Engine.Loop.HasBackgroundWork);
    }

    [Fact]
    public void A_small_picture_turned_keeps_a_soft_edge()
    {
        var ground = new SceneObject("Ground").At(Anchor.BottomLeft, 100, 200).Sized(120, 120).Add<Image>();
        var card = ground.Object.Child("Card").Sized(40, 60).Add(new Image { Sprite = Sprite.Named("rose") });
        card.Transform.Rotation = 30;

        var shot = Texture.Decode(Screen.Capture(ground.Transform.WorldRect).EncodePng())!;

        var pixels = Enumerable.Range(0, 120 * 120).Select(i => shot.GetPixel(i % 120, i / 120)).ToList();
        var white = new Color32(255, 255, 255, 255);
        Assert.Equal(Rose, shot.GetPixel(60, 60));
        // Pixels neither white nor rose are blends along the card's edge. A hard edge would give
        // 0; the outline is 200 long, so a soft one gives at least 60, while more than 1000 of the
        // 14400 would mean a blurred card.
        Assert.InRange(pixels.Count(pixel => pixel != white && pixel != Rose), 60, 1000);
    }

    [Fact]
    public void A_faded_out_object_has_its_pictures_made_as_if_faded_in_but_not_those_of_what_fades_out_within_it()
    {
        var rising = new SceneObject("Rising");
        rising.Add<CanvasGroup>().Alpha = 0;
        rising.Child("Card").Sized(40, 60).Add(new Image { Sprite = Sprite.Named("rose") });
        var veiled = new SceneObject("Veiled");
        var veil = veiled.Child("Veil");
        veil.Add<CanvasGroup>().Alpha = 0;
        veil.Child("Card").Sized(40, 60).Add(new Image { Sprite = Sprite.Named("gown") });
        using var surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
        new Renderer().Draw(surface.Canvas, Viewport.Fit(Screen.Width, Screen.Height));

        // False means that work was started, true that there was nothing to make. So alpha 0 on
        // the prepared object itself is passed over, while on a child it keeps the card beneath
        // out of the preparation.
        Assert.Equal((false, true), (rising.PrepareDrawing().IsCompleted, veiled.PrepareDrawing().IsCompleted));
    }

    [Fact]
    public void A_texture_has_its_copy_made_ahead_unless_a_mask_that_may_change_covers_it()
    {
        var plain = new SceneObject("Photo").Hidden().Sized(40, 60).Add<RawImage>();
        plain.Texture = new Texture(40, 60);
        var masked = new SceneObject("Card").Hidden().Sized(40, 60).Add<RawImage>();
        (masked.Texture, masked.Mask) = (new Texture(40, 60), new Texture(4, 6));
        using var surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
        new Renderer().Draw(surface.Canvas, Viewport.Fit(Screen.Width, Screen.Height));

        Assert.Equal(
            (false, true), (plain.Object.PrepareDrawing().IsCompleted, masked.Object.PrepareDrawing().IsCompleted));
    }

    [Fact]
    public void Copies_made_ahead_for_a_hidden_page_outlast_a_frame_whose_pictures_overflow_the_cache()
    {
        var page = new SceneObject("Photo").Hidden();
        page.Child("Print").At(Anchor.BottomLeft, 100, 200).Sized(40, 60)
            .Add(new Image { Sprite = Sprite.Named("rose") });
        var crowd = new SceneObject("Crowd").Hidden();
        // The heights run from 600 to 611, so no two sizes are equal, and the twelve copies come
        // to about 20 MB.
        for (var i = 0; i < 12; i++)
        {
            // Each its own copy, of 1.7 MB: together more than the cache keeps.
            crowd.Child($"Card{i}").At(Anchor.BottomLeft, 0, 0).Sized(700, 600 + i)
                .Add(new Image { Sprite = Sprite.Named("gown") });
        }

        var (renderer, viewport) = (new Renderer(), Viewport.Fit(Screen.Width, Screen.Height));
        using var surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
        renderer.Draw(surface.Canvas, viewport);
        page.PrepareDrawing();
        Frames();
        // The page is still hidden in this frame, so its copy goes unused here and must be kept
        // all the same.
        renderer.Draw(surface.Canvas, viewport);

        crowd.SetActive(true);
        renderer.DrawChanges(surface.Canvas, viewport);
        Frames();
        page.SetActive(true);
        renderer.DrawChanges(surface.Canvas, viewport);

        Assert.False(Engine.Loop.HasBackgroundWork);
    }

    [Fact]
    public void A_skin_put_on_prepared_comes_on_a_later_frame_unless_another_was_put_on_meanwhile()
    {
        var doll = new SceneObject("Doll").Add(new SkeletonGraphic(App.Assets.Load<SkeletonData>("Skeleton/doll")));
        Engine.Begin(() => doll.WearPrepared(doll.Data.FindSkin("gala")!));
        Assert.Equal(["rose"], doll.Layers.Select(layer => layer.Name));

        Frames();
        Assert.Equal(["gown"], doll.Layers.Select(layer => layer.Name));

        Engine.Begin(() => doll.WearPrepared(doll.Data.FindSkin("winter")!));
        // Put on while the winter skin is still being prepared, this later choice must win: when
        // the preparation ends, it may not replace a skin set in the meantime.
        doll.Skin = doll.Data.FindSkin("default");
        Frames();
        Assert.Equal(["rose"], doll.Layers.Select(layer => layer.Name));
    }
}
