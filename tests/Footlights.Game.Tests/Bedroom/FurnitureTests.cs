using System.Text.RegularExpressions;
using Footlights.Foundation.Util.Json;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Player;
using Footlights.Game.Shell;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Tests.Bedroom;

public sealed class FurnitureTests : IDisposable
{
    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pieces_are_previewed_placed_bought_and_won_and_are_still_there_after_a_crash()
    {
        _game.Start().Settle().Tap("BtnBedroom").Wait(0.4).Shot("bedroom").Tap("布置").Wait(0.4).Shot("decorating");

        _game.OpenSlot("BED").Choose("枕月云朵床").Shot("furniture-bed").AssertShows("Bed0006");
        _game.Tap("返回").AssertShows("Bed0001");

        _game.OpenSlot("CARPET_LARGE").Choose("海浪条纹毯").Shot("furniture-carpet").Tap("确定");
        Assert.Equal(2, _game.Probe.Sprites.Count(sprite => sprite == "CarpetLarge0002"));

        var confirm = _game.OpenSlot("BED").Choose("枕月云朵床").Do("lag 0.5").WaitForTarget("解锁");
        _game.Tap(confirm).Tap(confirm).WaitForPage(PageNames.Bedroom).Do("lag 0").WaitForText("180");
        _game.OpenSlot("WARDROBE").Choose("星夜衣橱").Shot("furniture-wardrobe").Tap("解锁").WaitForPage(PageNames.Bedroom);

        _game.OpenSlot("DESK").Choose("留声机书案").Tap("解锁").WaitForPage(PageNames.NotEnoughDiamond).Wait(0.4)
            .Shot("furniture-refused");
        _game.Tap("知道了").Choose("远航书桌").Tap("解锁").Tap("领取奖励").WaitForPage(PageNames.Bedroom).Tap("完成");
        string[] purchases =
        [
            "op=2&xy=1&ab=Bed0006&price=120&source=1&fail_reason=0",
            "op=2&xy=1&ab=WardRobe0007&price=120&source=1&fail_reason=0",
            "op=2&xy=2&ab=Desk0003&price=90&source=1&fail_reason=1",
            "op=5&xy=2&ab=Desk0003&price=90&source=1&fail_reason=0",
        ];
        Assert.Equal(purchases, Reports("op=[256]"));

        _game.Stop(crash: true).Start().Settle().Decorate().WaitForText("60")
            .AssertShows("Desk0002", "CarpetLarge0002");
        _game.OpenSlot("WARDROBE").AssertShows("WardRobe0007");
        _game.Tap("返回").OpenSlot("BED").AssertShows("Bed0006");

        // The placed bed is far down its list: drawing it for the first time must not take the selection.
        _game.Choose("丝绒女主角").ScrollTo("枕月云朵床").Wait(1).WaitForText("摆放中").WaitForTarget("解锁");
        _game.Tap("返回").AssertShows("Bed0006");
    }

    [Fact]
    public void Every_list_leaves_its_piece_in_view_and_loses_its_dots_as_it_is_read()
    {
        _game.Start().Settle().Decorate();
        var types = PlayerDataProxy.FurnitureTypes.Except([FURNITURE_TYPE.CARPET_SMALL, FURNITURE_TYPE.PILLOW]);
        foreach (var type in types)
        {
            _game.OpenSlot($"{type}").Shot($"slot-{type}").AssertShows(PlayerDataProxy.DefaultFurntiureId[(int)type]);
            Assert.Empty(_game.Probe.Spills);
            Assert.Single(_game.Sight.Texts, text => text == "300");
            _game.Tap("确定");
        }

        // Every rack but the one that the player starts with is new to her, however many the table holds.
        var table = File.ReadAllText(Path.Combine(Built.Content, "Table", "FurnitureRack.json"));
        var first = PlayerDataProxy.DefaultFurntiureId[(int)FURNITURE_TYPE.RACK];
        var racks = JsonText.Read<FurnitureRackDataTable>(table)!.Rows!.Where(row => row.ID != first).ToList();
        Assert.Equal(racks.Count, Unseen("RACK"));
        _game.OpenSlot("RACK");
        racks.ForEach(rack => _game.Choose(rack.Name));
        _game.Tap("返回");
        Assert.Equal(0, Unseen("RACK"));

        int Unseen(string group) => _game.SavedRoom().BedRoomMessageBadge!.Child(group)!.GetNumbers();
    }

    [Fact]
    public void A_slow_purchase_grants_the_confirmed_piece_and_closes_no_other_page()
    {
        _game.Start().Settle().Decorate().OpenSlot("DESK").Do("lag 4");

        _game.Choose("留声机书案").Tap("解锁").Choose("窗边藤桌").WaitForPage(PageNames.Bedroom).AssertShows("Desk0003");
        Assert.Equal(["Desk0001", "Desk0003"], Owned(FURNITURE_TYPE.DESK));

        _game.Wait(10).OpenSlot("DROP_LIGHT").Choose("水晶烛台灯").Tap("解锁").Tap("返回").Tap("SlotDESK").Wait(12);
        Assert.Equal(PageNames.FurnitureGallery, _game.TopPage);
        Assert.Equal(["DropLight0001", "DropLight0003"], Owned(FURNITURE_TYPE.DROP_LIGHT));
        _game.Wait(10).Tap("返回").WaitForText("130").AssertShows("Desk0003", "DropLight0003");

        IEnumerable<string> Owned(FURNITURE_TYPE type) =>
            _game.SavedRoom().FurnitureDataConfig[(int)type].Select(item => item.Id);
    }

    [Theory]
    [InlineData("NotReady", "视频加载失败")]
    [InlineData("PlaybackError", "视频没有播放完，不能获得奖励哦!")]
    public void A_video_that_fails_leaves_the_piece_locked(string outcome, string toast)
    {
        _game.Set("adOutcome", outcome).Start().Settle().Decorate().OpenSlot("DESK");

        _game.Choose("远航书桌").Tap("解锁").WaitForText(toast).Wait(5);

        Assert.Equal("Desk0001", Assert.Single(_game.SavedRoom().FurnitureDataConfig[(int)FURNITURE_TYPE.DESK]).Id);
    }

    [Fact]
    public void A_channel_without_the_decoration_flag_gets_only_the_room()
    {
        _game.Set("channel", "7100001").Set("decorationShow", "0").Set("configServer", "http://127.0.0.1:1");

        _game.Start().Settle().Tap("BtnBedroom").WaitForPage(PageNames.Bedroom);

        Assert.Equal(["BgScroll", "BtnBack"], _game.Sight.Targets.Select(target => target.Name));
        Assert.Empty(_game.Sight.Texts);
        _game.Wait(12.7).Tap("BtnBack").WaitForPage(PageNames.MainPage);
        Assert.Contains(_game.Analytics, record => record.StartsWith("vantor_room_show op=5&staytime=12"));
    }

    private IEnumerable<string> Reports(string pattern) => _game.Analytics
        .Where(record => Regex.IsMatch(record, $"^vantor_iap_funi {pattern}"))
        .Select(record => Regex.Replace(record.Split(' ')[1], @"&uptime=\d+", ""));
}
