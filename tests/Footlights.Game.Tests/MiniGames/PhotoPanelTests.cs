/*
 * Tests the camera page's panels on their own: placing a picture from a table row, sharing with a
 * chosen lead, saving once, and naming the saved file. The constructor shows the page without
 * calling OnInit, so the composer test can set the width first.
 */
using Footlights.Game.MiniGames.Photos;

namespace Footlights.Game.Tests.MiniGames;

public sealed class PhotoPanelTests : MiniGameTest
{
    private readonly CameraView _page;

    public PhotoPanelTests() => _page = Show("Templates/UI/Camera/CameraView").Get<CameraView>();

    [Theory]
    [InlineData(375, 0, 100, -200, 1, 1)]
    [InlineData(1500, 1, 200, -400, -4, 4)]
    public void A_picture_is_scaled_with_the_composer_but_its_position_never_shrinks(
        float width, int mirror, float x, float y, float scaleX, float scaleY)
    {
        // Name2 is left out, so reading stops there and Name3 yields no picture.
        var row = new CameraTableItem
        {
            Name1 = "one",
            PosX1 = 100,
            PosY1 = 200,
            Scale1 = 2,
            Arg1 = mirror,
            Name3 = "lost",
        };
        var picture = new SceneObject("Picture");
        _page.TakePhoto.Root.Width = width;
        _page.OnInit();

        _page.TakePhoto.InitTransform(picture, Assert.Single(row.EnumerableAsset()));

        Assert.Equal(new Vector2(x, y), picture.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(scaleX, scaleY), picture.Transform.Scale);
    }

    [Fact]
    public void A_home_photo_is_shared_with_the_lead_chosen_last_and_never_with_a_locked_one()
    {
        var (panel, shared) = (_page.HomePhotoResult, new List<int>());
        var cards = panel.Object.FindAllBelow<CameraLeadingManCard>().ToArray();
        panel.Init(shared.Add);
        panel.SetContent(
            new CameraTableItem { LeadingMan1 = 3, LeadingMan3 = 5, LeadingMan4 = 6 }, new Texture(75, 40));

        Tap(cards[1]);
        Tap(panel.ShareBtn);
        Tap(cards[0]);
        Tap(cards[3]);
        Tap(panel.ShareBtn);

        // 3 is the index of the card tapped last, not its LeadingMan4 value of 6; card 1 is locked
        // because LeadingMan2 is not set.
        Assert.Equal([3], shared);
        Assert.Equal("Ready Lock Ready Selected", string.Join(' ', cards.Select(card => card.State)));
    }

    [Fact]
    public void A_photo_is_saved_once_however_often_it_is_asked_for_and_even_if_the_page_closes()
    {
        var reports = 0;
        var panel = _page.GroupPhotoResult;
        _page.HomePhotoResult.SetShow(false);
        panel.Init(_page.Object.Destroy, () => reports++);
        panel.SetContent(new CameraTableItem(), new Texture(8, 8));

        Tap(panel.SaveBtn);
        Tap(panel.SaveBtn);
        // The page is destroyed right after the save taps; the file and its single report must
        // come all the same.
        Tap(panel.NextBtn);
        Play(0.2);

        Assert.Single(Directory.GetFiles(App.Data.Photos, "*.png", SearchOption.AllDirectories));
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_photo_whose_name_is_taken_gets_the_next_free_number()
    {
        var day = new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero);

        var paths = new[] { 42, 42, 998, 998 }
            .Select((number, index) => PhotoGallery.Write([(byte)index], App.Data.Path, day, number))
            .ToArray();

        // Month 1 and day 5 give 15, then the number follows: a taken 42 moves on to 43, and a
        // taken 998 wraps round to 0.
        Assert.Equal(
            ["Footlights1542.png", "Footlights1543.png", "Footlights15998.png", "Footlights150.png"],
            paths.Select(Path.GetFileName));
        Assert.Equal([0, 1, 2, 3], paths.SelectMany(File.ReadAllBytes));
    }
}
