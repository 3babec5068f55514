using System.Text.RegularExpressions;
using Footlights.Game.Theme;
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Bedroom;

public sealed class DressUpTests : IDisposable
{
    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Garments_exclude_each_other_and_only_a_confirm_keeps_them()
    {
        _game.Start().Settle().Tap("BtnBedroom").Tap("BtnDressUpPlayerMode").Wait(0.4).Shot("dress-up");
        (string Tab, string Garment, string Top, string? Bottom)[] tryOns =
        [
            ("上衣", "海魂衫", "top0002", "shorts"),
            ("半裙", "格纹百褶裙", "top0002", "skirt0001"),
            ("裤子", "亚麻阔腿裤", "top0002", "trouser0002"),
            ("半裙", "排扣牛仔裙", "top0002", "skirt0002"),
            ("鞋子", "跑场帆布鞋", "top0002", "skirt0002"),
            ("连衣裙", "鸥湾水手裙", "dress0002", null),
            ("裤子", "卷边牛仔短裤", "camisole", "trouser0001"),
            ("发型", "海风短发", "camisole", "trouser0001"),
            ("连衣裙", "等潮的人", "dress0005", null),
            ("半裙", "格纹百褶裙", "camisole", "skirt0001"),
        ];
        foreach (var (tab, garment, top, bottom) in tryOns)
        {
            _game.Tap(tab).Choose(garment).Shot($"dress-up-{tab}");
            Assert.Equal(new[] { top, bottom }.OfType<string>(), Garments());
            Assert.Empty(_game.Probe.Spills);
        }

        _game.Tap("BtnBack").WaitForPage(PageNames.Bedroom);
        Assert.Equal(["dress0001"], Garments());
        Assert.Equal(["Hairstyle0001", "Dress0001", "Shoes0001"], _game.SavedOutfit());

        _game.Tap("换装").Choose("等潮的人").Tap("保存").Wait(0.4).Shot("dress-up-pose").Tap("BtnTakeScreenshot");
        _game.WaitForPage(PageNames.Camera).Wait(1).Shot("dress-up-photo").Tap("NextBtn").Tap("BtnBack");
        Assert.Equal(["dress0005"], Garments());

        // The worn dress is far down its list, and is first drawn after it has been taken off.
        _game.Stop(crash: true).Start().Settle().Tap("BtnPlayerDressUp").Tap("鸥湾水手裙");
        _game.ScrollTo("等潮的人").Wait(1).WaitForText("穿着中").Tap("保存");
        Assert.Equal(["dress0002"], Garments());
        _game.Tap("BtnExitScreenshot").Tap("BtnBack").WaitForPage(PageNames.MainPage);
        Assert.Equal(["Hairstyle0001", "Dress0002", "Shoes0001"], _game.SavedOutfit());
    }

    [Fact]
    public void A_locked_garment_is_worn_only_once_it_is_bought_or_won()
    {
        _game.Start().Settle().Tap("BtnPlayerDressUp").Choose("大幕红丝绒").WaitForPage(PageNames.UnlockPaymentItem);
        _game.Wait(0.4).Shot("dress-up-unlock").Tap("再想想");
        Assert.Equal(["dress0001"], Garments());
        Assert.True(_game.SavedRoom().BedRoomMessageBadge!.Child("Dress0006")!.Checked);

        _game.Choose("大幕红丝绒").Tap("BtnPurchase").WaitForPage(PageNames.PlayerDressUp).WaitForText("180");
        _game.Tap("发型").Choose("簪花盘发").Tap("BtnPurchase").WaitForPage(PageNames.PlayerDressUp);
        _game.Tap("半裙").Choose("海水纹马面裙").Tap("BtnPurchase").Tap("知道了").Tap("再想想");
        _game.Tap("鞋子").Choose("红色玛丽珍").Tap("BtnPurchase").Tap("领取奖励").WaitForPage(PageNames.PlayerDressUp);
        _game.Shot("dress-up-gown").Tap("保存");

        _game.Restart().Settle().Tap("BtnBedroom").WaitForText("80");
        _game.AssertShows("elvanne_hair0005_front", "elvanne_dress0006", "elvanne_shoes0003");
    }

    [Fact]
    public void Without_a_server_the_lists_are_empty_and_every_way_out_still_works()
    {
        _game.Set("mallServer", "http://127.0.0.1:1").Start().Settle().Wait(6).Decorate().Wait(6);

        _game.OpenSlot("DESK").WaitForText("连上网络").Shot("furniture-offline").Tap("确定").Tap("完成");
        _game.Tap("换装").WaitForText("连上网络").Wait(0.4).Shot("dress-up-offline").Tap("保存");
        _game.Tap("BtnExitScreenshot").Tap("BtnBack").Tap("BtnBack").WaitForPage(PageNames.MainPage);

        Assert.Equal(["Hairstyle0001", "Dress0001", "Shoes0001"], _game.SavedOutfit());
    }

    [Fact]
    public void A_list_whose_table_did_not_load_says_that_the_files_are_damaged()
    {
        _game.AllowsMisses = true;
        var price = new Regex("\"Price\":[0-9]+");
        _game.WithTable("FurnitureLamp", table => price.Replace(table, "\"Price\":\"八十\"", 1));
        var content = _game.WithTable("PlayerDress", table => price.Replace(table, "\"Price\":\"八十\"", 1));
        _game.Start("--content-dir", content).Settle().Decorate();

        _game.OpenSlot("LAMP").WaitForText(EmptyNote.Damaged).Shot("furniture-damaged").Tap("返回").Tap("完成");
        _game.Tap("换装").WaitForText(EmptyNote.Damaged).Wait(0.4).Shot("dress-up-damaged");
        Assert.DoesNotContain(_game.Sight.Texts, text => text.Contains("网络"));
    }

    /// <summary>What the heroine in view has on, between her hair and her shoes.</summary>
    private IEnumerable<string> Garments() => _game.Probe.Sprites
        .SkipWhile(sprite => !sprite.StartsWith("elvanne_shoes")).Skip(1)
        .TakeWhile(sprite => sprite != "elvanne_face")
        .Select(sprite => sprite["elvanne_".Length..]);
}
