/*
 * Tests that drawing just what changed leaves the same pixels as drawing the whole scene, and that
 * single features of a picture come out right. The usual course is to Draw a page once, change it,
 * call DrawChanges with the same renderer and surface, and compare the bytes with those of a new
 * Renderer. DrawChanges paints onto what the surface already shows, so Draw must come first and
 * the two must stay together. Other tests read single pixels; mind that captures count rows from
 * the bottom and surfaces from the top.
 */
using SkiaSharp;

namespace Footlights.Engine.Tests.Drawing;

public sealed class RendererTests : EngineTest
{
    /// <summary>
    /// The scene is laid out in 750 by 1334, so the first size has scale 1. The second has another
    /// shape and a broken scale whichever side decides it (701 / 750 is 0.93, 803 / 1334 is 0.60),
    /// so edges fall between pixels.
    /// </summary>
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
        // The changes add up, each made on the scene as the one before left it. The card is hidden
        // last, as the steps before it need it in sight.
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
        using var redrawn = SKSurface.Create(Pictures.Format(width, height));
        renderer.Draw(kept.Canvas, viewport);

        foreach (var change in changes)
        {
            change();
            // The upper bound shows that a part was drawn; equal pixels alone would also come from
            // drawing everything.
            Assert.InRange(renderer.DrawChanges(kept.Canvas, viewport).Height, 1, height / 2);
            // Drawn again with nothing changed, because a picture caught while its size changes is
            // drawn sharp once it has come to rest. Without this call, the kept surface could
            // differ from the fresh one after the card is scaled to 0.7.
            renderer.DrawChanges(kept.Canvas, viewport);
            new Renderer().Draw(fresh.Canvas, viewport);
            renderer.Redraw(redrawn.Canvas, viewport);

            Assert.True(fresh.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()));
            Assert.True(redrawn.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()));

            // A redraw leaves the renderer as it was: the next drawing of the changes has none to draw.
            Assert.True(renderer.DrawChanges(kept.Canvas, viewport).IsEmpty);
        }
    }

    [Fact]
    public void A_window_given_another_scale_draws_its_first_frame_from_copies_at_that_scale()
    {
        // A turned word is drawn from a copy at the window's scale, which a resize changes.
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x2b2748);
        page.Child("Tag").At(Anchor.Center).Sized(120, 60).Rotated(12)
            .Add(new Text { Content = "幕起", Style = new TextStyle(40), Color = Color.White });
        var renderer = new Renderer();
        using var before = SKSurface.Create(Pictures.Format(750, 1334));
        renderer.Draw(before.Canvas, Viewport.Fit(750, 1334));

        var viewport = Viewport.Fit(433, 771);
        using var resized = SKSurface.Create(Pictures.Format(433, 771));
        using var fresh = SKSurface.Create(Pictures.Format(433, 771));
        // The same renderer goes on at a scale of about 0.577 (433 / 750), after drawing the word
        // at scale 1. A copy left from that first size and used here would make the pixels differ.
        renderer.Draw(resized.Canvas, viewport);

        Assert.Empty(renderer.RedrawFresh(fresh.Canvas, viewport));
        Assert.True(fresh.PeekPixels().GetPixelSpan().SequenceEqual(resized.PeekPixels().GetPixelSpan()));
    }

    [Fact]
    public void A_text_drawn_from_its_copy_follows_its_colour_and_the_characters_shown()
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x000000);
        var text = page.Child("Words").At(Anchor.Center).Sized(600, 120)
            .Add(new Text { Content = "幕起时见", Style = new TextStyle(80), Color = new Color(1, 0, 0) });
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(750, 1334));
        using var surface = SKSurface.Create(Pictures.Format(750, 1334));
        Frames();
        renderer.Draw(surface.Canvas, viewport);
        Assert.True(Count(IsRed, 0) > 500);

        text.Color = new Color(0, 0, 1);
        Frames();
        renderer.DrawChanges(surface.Canvas, viewport);
        Assert.Equal(0, Count(IsRed, 0));
        Assert.True(Count(IsBlue, 375) > 250);

        // The two characters shown keep the place they have in the whole line. Four at size 80 are
        // about 320 wide, from 215 to 535, so the first two end at 375. Centred on their own, they
        // would reach to about 455 and leave blue right of the middle.
        text.Reveal("幕起时见", 2);
        Frames();
        renderer.DrawChanges(surface.Canvas, viewport);
        Assert.True(Count(IsBlue, 0) > 250);
        Assert.Equal(0, Count(IsBlue, 375));

        // Bounds and not exact colours, since the edges of the characters blend with the black
        // ground: a pixel half covered, at about 128, counts as neither red nor blue.
        static bool IsRed(SKColor pixel) => pixel.Red > 150 && pixel.Green < 80 && pixel.Blue < 80;
        static bool IsBlue(SKColor pixel) => pixel.Blue > 150 && pixel.Red < 80 && pixel.Green < 80;

        // Pixels of the kind, from the given column to the right edge, in the band of the words.
        int Count(Func<SKColor, bool> kind, int fromX)
        {
            var pixels = surface.PeekPixels();
            var found = 0;
            for (var y = 600; y < 734; y++)
            {
                for (var x = fromX; x < 750; x++)
                {
                    found += kind(pixels.GetPixelColor(x, y)) ? 1 : 0;
                }
            }

            return found;
        }
    }

    [Fact]
    public void A_blink_redraws_the_eyes_and_leaves_the_rest_of_the_figure_alone()
    {
        WriteDoll();
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x2b2748);
        var doll = page.Child("Doll").At(Anchor.Center)
            .Add(new SkeletonGraphic(App.Assets.Load<SkeletonData>("Skeleton/doll")));
        doll.Play("blink");
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(750, 1334));
        using var kept = SKSurface.Create(Pictures.Format(750, 1334));
        using var fresh = SKSurface.Create(Pictures.Format(750, 1334));
        // A quarter second in, the eyes are open, and each half second after that ends well away
        // from a switch: at 0.75 they are shut, and at 1.25, which is 0.25 of the next round, open
        // again.
        Seconds(0.25f);
        renderer.Draw(kept.Canvas, viewport);

        foreach (var eyes in new[] { "shut", "open" })
        {
            Seconds(0.5f);
            Assert.Equal(["body", eyes], doll.Layers.Select(layer => layer.Name));
            var touched = renderer.DrawChanges(kept.Canvas, viewport);
            new Renderer().Draw(fresh.Canvas, viewport);

            // The eyes are 200 by 60, and the limit of 17,600 pixels leaves some room around them.
            // The whole figure has 240,000, so drawing all of it would fail.
            Assert.InRange(touched.Width * touched.Height, 1, 220 * 80);
            Assert.True(fresh.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()));
        }
    }

    [Fact]
    public void Changes_far_apart_are_drawn_apart_and_leave_what_lies_between_them_alone()
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x2b2748);
        page.Child("Middle").At(Anchor.Center).Sized(600, 400).Add(new Image { Box = new Box(Color.White, 20) });
        var top = page.Child("Top").At(Anchor.Top, y: 40).Sized(80, 80).Add<Image>();
        var bottom = page.Child("Bottom").At(Anchor.Bottom, y: 40).Sized(80, 80).Add<Image>();
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(750, 1334));
        using var kept = SKSurface.Create(Pictures.Format(750, 1334));
        using var fresh = SKSurface.Create(Pictures.Format(750, 1334));
        renderer.Draw(kept.Canvas, viewport);

        // A mark that only a drawing of the middle would wipe out.
        var mark = new SKPointI(375, 667);
        using (var paint = new SKPaint { Color = SKColors.Red })
        {
            kept.Canvas.DrawRect(mark.X, mark.Y, 1, 1, paint);
        }

        top.Transform.X += 100;
        bottom.Transform.X -= 100;
        var touched = renderer.DrawChanges(kept.Canvas, viewport);
        new Renderer().Draw(fresh.Canvas, viewport);

        // The area returned is one rectangle around both changes, so it contains the mark although
        // nothing was painted there. It bounds what was drawn and is not itself the painted area.
        Assert.True(touched.Contains(mark.X, mark.Y));
        Assert.Equal(SKColors.Red, kept.PeekPixels().GetPixelColor(mark.X, mark.Y));
        // The mark makes the kept surface differ, so rows that cross the squares are compared
        // instead of the whole: the top square lies in rows 40 to 120, the bottom one in 1214 to
        // 1294. The full width takes in the places left as well as those reached.
        foreach (var y in new[] { 60, 80, 100, 1234, 1254, 1274 })
        {
            for (var x = 0; x < 750; x++)
            {
                Assert.Equal(fresh.PeekPixels().GetPixelColor(x, y), kept.PeekPixels().GetPixelColor(x, y));
            }
        }
    }

    [Fact]
    public void A_picture_whose_edge_reaches_past_its_ink_into_a_part_drawn_again_is_drawn_there_too()
    {
        // A heart fitted into its square and tinted, over a card, with a bar that moves just below it.
        const string Heart =
            """{ "Width": 40, "Height": 40, "Ink": [3, 4, 34, 30], "Border": [0, 0, 0, 0], "Opaque": false }""";
        Engine.AddContent("Atlas/Stage.json", $$"""
            { "Sprites": { "heart": {{Heart}} } }
            """);
        using (var heart = new SKBitmap(34, 30, SKColorType.Rgba8888, SKAlphaType.Premul))
        {
            heart.Erase(new SKColor(0xd0, 0x60, 0x80));
            using var png = heart.Encode(SKEncodedImageFormat.Png, 100);
            Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Atlas/Stage"));
            File.WriteAllBytes(Path.Combine(Engine.ContentFolder, "Atlas/Stage", "heart.png"), png.ToArray());
        }

        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Child("Card").At(Anchor.Center).Sized(600, 600).Add(new Image { Box = new Box(Color.White) });
        var mark = page.Child("Heart").Sized(36, 36)
            .Add(new Image { Sprite = Sprite.Named("heart"), Fit = Fit.Contain, Color = Color.Hex(0xffc0d0) });
        var bar = page.Child("Bar").Sized(80, 20).Add(new Image { Color = Color.Hex(0x3060d0) });
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(601, 1071));
        using var kept = SKSurface.Create(Pictures.Format(601, 1071));
        using var fresh = SKSurface.Create(Pictures.Format(601, 1071));
        foreach (var top in new[] { 500, 500.25f, 500.5f, 500.75f })
        {
            // Steps of a quarter put the edges at many positions between pixels. The ink ends 34 *
            // 0.9 = 30.6 below the heart's top (36 / 40 is 0.9), so the bar starts 1.9 to 3.9
            // units under it, near enough for the two edges to meet in the part drawn again.
            for (var gap = 2.5f; gap <= 4.5f; gap += 0.25f)
            {
                mark.At(Anchor.TopLeft, 200, top);
                bar.At(Anchor.TopLeft, 180, top + 30 + gap);
                renderer.Draw(kept.Canvas, viewport);
                // The bar goes from 180 to 187 and is 80 wide, so it stays under the heart, which
                // spans 200 to 236. The heart does not change, yet must be painted again wherever
                // its soft edge enters the area of the bar.
                bar.Transform.X += 7;
                renderer.DrawChanges(kept.Canvas, viewport);
                new Renderer().Draw(fresh.Canvas, viewport);

                Assert.True(
                    fresh.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()), $"{top} {gap}");
            }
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

        // The card now reaches 50 units from the middle instead of 100. So 40, -40 lies inside it,
        // and 70, -70 in the part it has left, where the black page must show again.
        card.Scaled(0.5f);
        renderer.DrawChanges(surface.Canvas, viewport);

        var pixels = surface.PeekPixels();
        // Takes offsets from the middle of the layout, y downwards, and gives the colour of the
        // window's pixel there. At scale 0.5 with the corner at 0, an x of 40 becomes (375 + 40) *
        // 0.5, column 207.
        SKColor At(float x, float y) => pixels.GetPixelColor(
            (int)(viewport.Corner.X + (375 + x) * viewport.Scale),
            (int)(viewport.Corner.Y + (667 + y) * viewport.Scale));
        Assert.Equal(SKColors.White, At(40, -40));
        Assert.Equal(SKColors.Black, At(70, -70));
    }

    [Fact]
    public void Rows_replaced_in_a_mask_redraw_only_their_strip_of_it()
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>().Color = Color.Hex(0x2b2748);
        var (picture, mask) = (new Texture(60, 80), new Texture(60, 80));
        picture.SetPixels(Enumerable.Repeat(new Color32(200, 40, 90, 255), 60 * 80).ToArray());
        mask.SetPixels(Enumerable.Repeat(new Color32(255, 255, 255, 255), 60 * 80).ToArray());
        page.Child("Card").Sized(600, 800).Add(new RawImage { Texture = picture, Mask = mask });
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(750, 1334));
        using var kept = SKSurface.Create(Pictures.Format(750, 1334));
        using var fresh = SKSurface.Create(Pictures.Format(750, 1334));
        renderer.Draw(kept.Canvas, viewport);

        // A mask row is 10 units high on the card, so the four replaced rows make a strip of 40,
        // and 70 leaves room for its edges. Rows 30 to 33 and 31 to 34 overlap, so rows already
        // clear still count as replaced; 0 and 76 try the lowest and the highest strip.
        foreach (var bottom in new[] { 30, 31, 0, 76 })
        {
            mask.SetRows(bottom, new Color32[60 * 4]);
            Assert.InRange(renderer.DrawChanges(kept.Canvas, viewport).Height, 40, 70);
            new Renderer().Draw(fresh.Canvas, viewport);

            Assert.True(fresh.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()));
        }

        // A change to anything but the mask's pixels redraws the whole.
        picture.SetRows(0, new Color32[60]);
        Assert.True(renderer.DrawChanges(kept.Canvas, viewport).Height >= 800);
    }

    [Fact]
    public void A_capture_shows_a_texture_through_its_mask_with_rows_from_the_bottom()
    {
        var (red, mask) = (new Texture(1, 1), new Texture(1, 2));
        red.SetPixels([new Color32(255, 0, 0, 255)]);
        // The first entry is the bottom row, so the lower half is kept and the upper, with alpha
        // 0, lets the white ground show. The kept entry is black, yet the picture stays pure red:
        // alpha counts, not the mask's colour.
        mask.SetPixels([new Color32(0, 0, 0, 255), default]);
        var ground = new SceneObject("Ground").At(Anchor.BottomLeft, 100, 200).Add<Image>();
        ground.Object.Child("Cover").Add(new RawImage { Texture = red, Mask = mask });

        var shot = Texture.Decode(Screen.Capture(ground.Transform.WorldRect).EncodePng())!;

        Assert.Equal(new Color32(255, 0, 0, 255), shot.GetPixel(0, 0));
        Assert.Equal(new Color32(255, 255, 255, 255), shot.GetPixel(99, 99));
    }

    [Theory]
    [InlineData(0f, 75, 75)]
    [InlineData(90f, 75, 25)]
    public void A_disc_filled_a_quarter_clockwise_shows_the_quarter_from_its_top_turned_with_it(
        float turn, int x, int y)
    {
        var ground = new SceneObject("Ground").At(Anchor.BottomLeft, 100, 200).Sized(100, 100).Add<Image>();
        var disc = ground.Object.Child("Disc").Stretch().Add(new Image { Box = new Box(Color.Hex(0xff0000), 999) });
        (disc.FillMethod, disc.FillAmount, disc.Transform.Rotation) = (FillMethod.Clockwise, 0.25f, -turn);

        var shot = Texture.Decode(Screen.Capture(ground.Transform.WorldRect).EncodePng())!;

        // Rows count from the bottom, so 75, 75 is the upper right quarter, which a quarter fill
        // from the top takes; turned by 90 clockwise, it comes to 75, 25. The points lie about 35
        // from the middle, inside the radius of 50, so white at the other three means unfilled,
        // not outside the disc.
        var (red, white) = (new Color32(255, 0, 0, 255), new Color32(255, 255, 255, 255));
        Assert.Equal(red, shot.GetPixel(x, y));
        Assert.Equal(
            [white, white, white],
            new[] { (x, 100 - y), (100 - x, y), (100 - x, 100 - y) }.Select(p => shot.GetPixel(p.Item1, p.Item2)));
    }

    [Fact]
    public void Pictures_let_go_of_to_stay_within_the_budget_are_decoded_again_and_draw_the_same()
    {
        // Four pictures of 4 MB each, decoded, which is more than the cache keeps of files.
        string[] names = ["red", "green", "blue", "gold"];
        Color32[] colors =
            [new(200, 30, 30, 255), new(30, 200, 30, 255), new(30, 30, 200, 255), new(220, 180, 40, 255)];
        const string Entry =
            """{ "Width": 1024, "Height": 1024, "Ink": [0, 0, 1024, 1024], "Border": [0, 0, 0, 0], "Opaque": true }""";
        Engine.AddContent(
            "Atlas/Posters.json",
            $$"""{ "Sprites": { {{string.Join(", ", names.Select(name => $"\"{name}\": {Entry}"))}} } }""");
        var folder = Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Atlas/Posters")).FullName;
        foreach (var (name, color) in names.Zip(colors))
        {
            var picture = new Texture(1024, 1024);
            picture.SetPixels(Enumerable.Repeat(color, 1024 * 1024).ToArray());
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), picture.EncodePng());
        }

        var page = new SceneObject("Page");
        page.Add<Canvas>();
        var posters = names.Select((name, i) => page.Child(name).At(Anchor.TopLeft, 20 + 180 * i, 40).Sized(160, 300)
            .Add(new Image { Sprite = Sprite.Named(name) })).ToList();
        var (renderer, viewport) = (new Renderer(), Viewport.Fit(750, 1334));
        using var kept = SKSurface.Create(Pictures.Format(750, 1334));
        using var fresh = SKSurface.Create(Pictures.Format(750, 1334));
        renderer.Draw(kept.Canvas, viewport);

        // Each poster is shrunk twice, from 300 to 260 and then to 220. The new size calls for a
        // new copy, so the file's pixels are needed again, and by the second round they may have
        // been let go of for the others.
        foreach (var poster in posters.Concat(posters))
        {
            poster.Transform.Height -= 40;
            renderer.DrawChanges(kept.Canvas, viewport);
            // Draws the poster at rest, as the new renderer does; the call before may have drawn
            // it as still changing.
            renderer.DrawChanges(kept.Canvas, viewport);
            new Renderer().Draw(fresh.Canvas, viewport);

            Assert.True(fresh.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()));
        }

        Assert.Equal(colors[3].ToString(), Texture.Decode(Screen.Capture(posters[3].Transform.WorldRect).EncodePng())!
            .GetPixel(80, 100).ToString());
    }

    // A figure of 400 by 600 whose eyes, a strip of 200 by 60, shut for half a second in every second.
    private void WriteDoll()
    {
        var atlas = Directory.CreateDirectory(Path.Combine(Engine.ContentFolder, "Atlas", "Doll")).FullName;
        const string Body =
            """{ "Width": 400, "Height": 600, "Ink": [0, 0, 400, 600], "Border": [0, 0, 0, 0], "Opaque": true }""";
        // Open and shut share this entry, so a blink changes the same strip of the body, columns
        // 100 to 299, and nothing around it.
        const string Eyes =
            """{ "Width": 400, "Height": 600, "Ink": [100, 100, 200, 60], "Border": [0, 0, 0, 0], "Opaque": false }""";
        Engine.AddContent("Atlas/Doll.json", $$"""
            { "Sprites": {
                "body": {{Body}},
                "open": {{Eyes}},
                "shut": {{Eyes}} } }
            """);
        const string Opens = """{ "Time": 0, "Slot": "eyes", "Sprite": "open" }""";
        const string Shuts = """{ "Time": 0.5, "Slot": "eyes", "Sprite": "shut" }""";
        Engine.AddContent("Skeleton/doll.json", $$"""
            { "Atlas": "Atlas/Doll", "Width": 400, "Height": 600, "Slots": ["body", "eyes"],
              "Skins": { "default": { "body": "body", "eyes": "open" } },
              "Animations": { "blink": { "Duration": 1, "Keys": [
                {{Opens}}, {{Shuts}} ] } } }
            """);
        // The eyes' files have the size of their ink, not the whole 400 by 600. Each picture has
        // its own colour, so a missed swap of the eyes shows in the pixels.
        var pictures = new[]
        {
            ("body", 400, 600, SKColors.Bisque),
            ("open", 200, 60, SKColors.SeaGreen),
            ("shut", 200, 60, SKColors.Sienna),
        };
        foreach (var (name, width, height, color) in pictures)
        {
            using var bitmap = new SKBitmap(Pictures.Format(width, height));
            bitmap.Erase(color);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(atlas, name + ".png"), png.ToArray());
        }
    }
}
