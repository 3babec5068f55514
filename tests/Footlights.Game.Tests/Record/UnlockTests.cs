/*
 * Drives the unlock dialog for garments and chat topics by taps in a running game, and checks what
 * was granted, what the server was asked and what was reported. The tests go to the dress-up page
 * or the topic list, then slow, spoil or cut the connection around the moment of purchase.
 * Unlocked reads the outcome from the saved record rather than from the screen, and Reports gives
 * one analytics table's lines in the order in which they were written.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Footlights.Game.Shell;
using Footlights.Game.Tests.Bedroom;
using Footlights.Game.Tests.Chat;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.Record;

/// <summary>The unlock dialog, with a server that refuses, fails or is slow.</summary>
public sealed class UnlockTests : IDisposable
{
    /// <summary>
    /// Garments are tapped by label but saved by id: this one is Dress0004, the gown Dress0006 and
    /// the video dress Dress0003.
    /// </summary>
    private const string Qipao = "玉兰旗袍";
    private const string Gown = "大幕红丝绒";
    private const string VideoDress = "柠檬汽水";
    private const string PaidTopic = "那首曲子叫什么";
    private const string VideoTopic = "眉毛上的疤";

    /// <summary>
    /// xUnit makes a new instance for each test, so no balance or purchase carries over from one to
    /// the next.
    /// </summary>
    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseIsChargedOnceAndARefusalChargesNothing()
    {
        using var relay = new Relay(_game);
        OpenDressUp().Choose(Gown).Wait(0.4).Shot("unlock-dress");
        Assert.Contains("确认120钻买购买这件连衣裙?", _game.Sight.Texts);
        relay.TakeCalls();

        // The lag keeps the first payment unanswered while the second tap lands. One charge leaves
        // 300 - 120 = 180; a second would leave 60 and add another pay to the calls.
        _game.Do("lag 0.5").Tap("BtnPurchase").Tap("BtnPurchase");
        _game.WaitForPage(PageNames.PlayerDressUp).Do("lag 0").Wait(2);
        _game.WaitForText("180").AssertShows("elvanne_dress0006");
        Assert.Equal("pay info list", relay.TakeCalls());

        // This sale leaves 180 - 90 = 90, too little for the hairstyle, so the refusals that
        // follow must leave 90 standing.
        _game.Choose(Qipao).Tap("BtnPurchase").WaitForPage(PageNames.PlayerDressUp);
        _game.Tap("发型").Choose("簪花盘发").Wait(0.4).Shot("unlock-hair").Tap("BtnPurchase");
        _game.WaitForPage(PageNames.NotEnoughDiamond).Wait(0.4).Shot("unlock-refused").Tap("知道了");
        _game.Tap("BtnPurchase").Tap("BtnClose").Tap("再想想").WaitForPage(PageNames.PlayerDressUp);

        Assert.Contains("90", _game.Sight.Texts);
        Assert.Equal(["Dress0006", "Dress0004"], Unlocked());
        // Each of the three dialogs begins with 1,0. A sale adds a single 2,1, even after the
        // doubled tap. The hairstyle adds 2,2 for each refused try, 4,2 and 5,2 for the two ways
        // of closing the refusal, and 3,0 for backing out.
        Assert.Equal(
            ["1,0", "2,1", "1,0", "2,1", "1,0", "2,2", "4,2", "2,2", "5,2", "3,0"],
            Reports("iap_dress").Select(report => Regex.Match(report, @"op=(\d)&xy=(\d)").Result("$1,$2")));
    }

    [Fact]
    public void TheQuestionQuotesTheServersPriceAndTheReportTheTables()
    {
        // This channel's payloads are plain JSON.
        using var relay = new Relay(_game.Set("channel", "111111")) { Spoiled = "/2/product/list" };
        var products = """{"list":[{"product_id":"010040004","category_id":"01004","price":45}]}""";
        // The list travels as a string in the data member, JSON within JSON, so it is set as text
        // and its quotes are escaped here.
        relay.Instead = new JsonObject { ["data"] = products }.ToJsonString();

        OpenDressUp().Choose(Qipao).WaitForText("确认45钻");

        // The dialog asked for 45, yet the report keeps the 90 of the tables.
        Assert.Contains("&ab=Dress0004&price=90&", Assert.Single(Reports("iap_dress")));
    }

    [Fact]
    public void AnAnswerAfterBackGrantsAndClosesNoOtherPage()
    {
        OpenDressUp().Choose(Qipao).Do("lag 1").Tap("BtnPurchase").Tap("再想想").Wait(10);
        Assert.Equal(PageNames.PlayerDressUp, _game.TopPage);
        _game.AssertShows("elvanne_dress0004");

        // Nor the dialog of another garment.
        _game.Choose(Gown).Do("lag 4").Tap("BtnPurchase").Tap("再想想").Choose(VideoDress).Wait(20);
        // The gown's late answer arrives while the video dress's dialog is open: it must grant the
        // gown and leave that dialog on top.
        Assert.Equal(PageNames.UnlockPaymentItem, _game.TopPage);
        Assert.Equal(["Dress0004", "Dress0006"], Unlocked());
    }

    [Fact]
    public void AVideosGarmentIsGrantedOnlyOnceTheServerHasTakenTheClaim()
    {
        using var relay = new Relay(_game) { Spoiled = "/1/product/obtainAdProduct" };
        _game.Start().Settle().Tap("BtnBedroom").Tap("换装").Choose(VideoDress).Wait(0.4).Shot("unlock-video");

        _game.Tap("BtnPurchase").Tap("BtnCloseVideo").WaitForText("解锁失败,请检查网络!");
        Assert.Empty(Unlocked());

        relay.Spoiled = null;
        _game.Wait(1).Tap("BtnPurchase").Tap("BtnCloseVideo").WaitForPage(PageNames.PlayerDressUp);
        Assert.Equal(["Dress0003"], Unlocked());
        // One opening, then 2 and 4 for each of the two tries, so 4 is reported even when the
        // claim fails. Result throws on a line that doesn't match, so a report about another
        // garment fails the test.
        Assert.Equal(
            ["1", "2", "4", "2", "4"],
            Reports("dress_ad").Select(report => Regex.Match(report, @"action=(\d).*ab=Dress0003").Result("$1")));
        Assert.DoesNotContain(Reports("iap_dress"), report => report.Contains("op=2"));
    }

    [Fact]
    public void APaidTopicOpensEvenIfTheNewBalanceCannotBeFetched()
    {
        using var relay = new Relay(_game) { Spoiled = "/1/product/pay" };
        OpenTopics().Tap(PaidTopic).Wait(0.4).Shot("unlock-topic").Tap("BtnPurchase").Tap("知道了");
        Assert.Equal(PageNames.UnlockPaymentItem, _game.TopPage);
        Assert.EndsWith("page=4&action=4&xy=0&topic_id=86&fail_reason=0", Reports("topic_chat").Last());

        // Only one path is spoiled at a time, so this lets the payment through and breaks the
        // balance request that follows it.
        relay.Spoiled = "/1/user/info";
        _game.Tap("BtnPurchase").WaitForText("获取用户信息数据失败!").WaitForPage(PageNames.Chat).Reply("海滩上那首曲子");
    }

    [Fact]
    public void AVideoThatIsMissingOrBreaksLeavesTheTopicLocked()
    {
        _game.Set("adOutcome", "PlaybackError");
        OpenTopics().Tap(VideoTopic).Do("offline").Tap("BtnPurchase").WaitForText("视频加载失败").Wait(4);

        _game.Do("online").Tap("BtnPurchase").WaitForText("视频没有播放完").Tap("BtnCloseVideo").Wait(1);

        Assert.Equal(PageNames.UnlockPaymentItem, _game.TopPage);
        // One report for the video that could not load and one for the video that broke off.
        Assert.Equal(2, Reports("topic_chat").Count(report => report.Contains("xy=4&topic_id=84")));
        _game.Tap("再想想").WaitForTarget(VideoTopic);
    }

    private DrivenGame OpenDressUp() => _game.Start().Settle().Tap("BtnPlayerDressUp");

    private DrivenGame OpenTopics() => _game
        .SavedAt("5_1").WithPlayed(41, 42, 45).Start().Settle().Tap("BtnSubButton").OpenChat(ChatSteps.LiangDu)
        .Drag(new Vector2(300, 1290), new Vector2(300, 980));

    /// <summary>The garments in the saved record, apart from the one of each type that a new heroine has.</summary>
    private IEnumerable<string> Unlocked() => _game.SavedRoom().PlayerClothingDataConfig.Values
        .SelectMany(owned => owned.Skip(1)).Select(garment => garment.Id);

    /// <summary>
    /// The space after the table's name keeps out tables whose names merely begin with it.
    /// </summary>
    private IEnumerable<string> Reports(string table) =>
        _game.Analytics.Where(line => line.StartsWith($"vantor_{table} "));
}
