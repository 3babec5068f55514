using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Bedroom;

public sealed class StoryStepTests : IDisposable
{
    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_steps_lead_only_back_to_the_story_whose_heroine_wears_what_was_chosen()
    {
        _game.SavedAt("1_2").Start().Settle().OpenChapters().TapSection("1_2").ReadToHandOff("ui_prop_furniture")
            .OpenProp();

        _game.OpenSlot("DESK").Choose("远航书桌").Tap("解锁").Tap("领取奖励").WaitForPage(PageNames.Bedroom);
        Assert.Equal(["BtnDressUpRoomModeCompleted"], Buttons());
        Assert.Contains(_game.Analytics, record => record.StartsWith("vantor_story_furniture_ad"));

        _game.Wait(0.4).Shot("story-furniture").Tap("布置好了").WaitForStory().ReadToHandOff("ui_prop_dress").OpenProp();
        Assert.Equal(["BtnComfirmStory"], Buttons().Except(["BtnClicked"]));

        _game.Tap("鸥湾水手裙").Tap("发型").Tap("海风短发").Shot("story-dress-up").Tap("就穿这身").WaitForText("袖子长了半寸");
        _game.Wait(3).Shot("story-dressed").AssertShows("elvanne_dress0002", "elvanne_hair0002_front");

        // The page that the story left loaded is an ordinary bedroom again.
        _game.Tap("ToHomeBtn").WaitForPage(PageNames.MainPage).Wait(6).Tap("BtnBedroom");
        Assert.Equal(["BtnBack", "BtnDressUpRoomMode", "BtnDressUpPlayerMode"], Buttons());
        _game.AssertShows("Desk0002", "elvanne_dress0002");
    }

    [Fact]
    public void A_catalogue_that_comes_after_the_player_has_left_the_section_opens_nothing()
    {
        _game.SavedAt("1_2").Start().Do("offline").Settle().OpenChapters().TapSection("1_2")
            .ReadToHandOff("ui_prop_furniture");

        _game.Do("online").Do("lag 9").Tap("ui_prop_furniture").Wait(5.2).Tap("ToChapterBtn").TapSection("1_2")
            .Wait(25);

        Assert.Contains(_game.Log, line => line.Contains("AdProducts count"));
        Assert.Equal([PageNames.MainPage, PageNames.Story], _game.Sight.Pages);
    }

    [Fact]
    public void The_picture_takes_in_the_whole_room_which_then_returns_to_where_it_was()
    {
        _game.SavedAt("5_1").Start().Settle().Decorate().Drag(new(100, 300), new(600, 300));
        var bed = _game.WaitForTarget("SlotBED");
        _game.Tap("完成").Tap("BtnBack").Wait(6).OpenChapters().TapSection("5_1").ReadToHandOff("ui_prop_camera")
            .OpenProp();

        _game.Shot("story-room-picture").AssertShows("Bed0001", "WardRobe0001", "elvanne_body");
        Assert.Equal(["BtnScreenshot"], Buttons());

        _game.Tap("BtnScreenshot").Wait(1).Shot("story-room-print").ShareWith("程砚").ChatBackToStory().WaitForStory()
            .Wait(2);
        _game.Tap("ToHomeBtn").WaitForPage(PageNames.MainPage).Wait(6).Decorate();
        Assert.Equal(bed, _game.WaitForTarget("SlotBED"));
    }

    private IEnumerable<string> Buttons() =>
        _game.Sight.Targets.Select(target => target.Name).Where(name => name.StartsWith("Btn"));
}
