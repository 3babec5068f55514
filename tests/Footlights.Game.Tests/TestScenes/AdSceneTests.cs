/*
 * Drives the two ad scenes and the conversion scene in a running game, tapping buttons by name and
 * judging by the words on screen and by counts of lines in the log. Each test starts a DrivenGame
 * of its own, and its chained steps depend on their order: a tap on an ad button plays something
 * only once that ad has loaded.
 */
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.TestScenes;

public sealed class AdSceneTests
{
    [Fact]
    public void TheVideoSceneLoadsAsksAndShows()
    {
        using var game = new DrivenGame { Scene = "video" }.Start();

        game.Expect("LoadRewardAd", "请求激励广告")
            .Expect("CanShowRewardAd", "是否存在激励广告：False").Wait(1)
            .Expect("CanShowRewardAd", "是否存在激励广告：True").Shot("scene-video")
            .Tap("ShowRewardAd").Tap("BtnCloseVideo").WaitForText("显示激励广告");
    }

    [Fact]
    public void EachSlotOfTheSecondNetworkPlaysAndIsReplacedOnClosing()
    {
        using var game = new DrivenGame { Scene = "ads" }.Start().WaitForText("AddLove: loaded");

        foreach (var slot in new[] { "Bedroom", "DoubleLove", "AddLove" })
        {
            // Bedroom alone is ended with BtnCollect, and the three ads together must leave one
            // earned reward in the log.
            game.Tap($"ShowRewardedAd_{slot}").Tap(slot == "Bedroom" ? "BtnCollect" : "BtnCloseVideo").Wait(1);
            // One opening against two loads per slot: the load before the ad was shown and its
            // replacement after closing.
            Assert.Equal((1, 2), (game.CountInLog($"{slot}: opening"), game.CountInLog($"{slot}: loaded")));
        }

        Assert.Equal(1, game.Shot("scene-ads").CountInLog("reward earned"));
    }

    [Fact]
    public void AFailedLoadWaitsForTheNextAttemptToShow()
    {
        using var game = new DrivenGame { Scene = "ads" }.Start().Do("offline").Wait(5);
        Assert.Equal(3, game.CountInLog("Error HandleRewardedAdFailedToLoad event received"));

        game.Do("online").Expect("ShowRewardedAd_AddLove", "AddLove: loaded");
        // The tap while nothing was loaded brought a load but no opening, so a second tap is
        // needed to play the ad.
        Assert.Equal((1, 0), (game.CountInLog(": loaded"), game.CountInLog(": opening")));
        game.Tap("ShowRewardedAd_AddLove").WaitForTarget("BtnCloseVideo");
    }

    [Fact]
    public void TheConversionSceneSendsNothing()
    {
        using var server = new StubServer();
        using var game = new DrivenGame { Scene = "conversion" }.Set("promotionServer", server.Address).Start();

        game.WaitForText("转化上报").Wait(2).Shot("scene-conversion").Stop();

        // The two seconds of waiting above give a request time to reach the stub before this
        // looks.
        Assert.Empty(server.Requests);
    }
}
