/*
 * Calls the show methods of AdsTest directly and judges by its outputMessage and by the buttons in
 * sight. The first call for each kind finds nothing loaded and reports a load; after a second of
 * play the same calls report a showing.
 */
using Footlights.Game.TestScenes.Ads;

namespace Footlights.Game.Tests.TestScenes;

/// <summary>No scene creates an <see cref="AdsTest"/>, so this does, with the driver in its own process.</summary>
[Collection(nameof(GameLoop))]
public sealed class AdsTestTests
{
    [Fact]
    public void ItShowsEachKindOfAdOnceThatIsLoaded()
    {
        using var folder = new TempFolder();
        using var player = new Driver.Player(folder.Root, DateTimeOffset.UnixEpoch, scene: "video");
        var ads = new AdsTest();

        ads.Wake();
        Assert.Equal(["载入插屏广告！", "载入激励广告！"], ShowBoth());
        player.Wait(1);
        Assert.Equal(["显示插屏广告！", "显示激励广告！"], ShowBoth());
        // Shows again without a wait here, because Watch lets a second pass after closing each ad.
        Assert.Equal(["显示插屏广告！", "显示激励广告！"], ShowBoth());

        ads.ShowBannerView();
        // Asked for twice, yet a single close must leave no banner.
        ads.ShowBannerView();
        player.Wait(1);
        Assert.NotNull(Sight.Take().Find("BtnBanner"));
        ads.CloseBannerView();
        player.Wait(0);
        Assert.Null(Sight.Take().Find("BtnBanner"));

        string[] ShowBoth() => [Watch(ads.ShowInterstitial), Watch(ads.ShowRewardedAd)];

        string Watch(Action show)
        {
            show();
            if (Sight.Take().Find("BtnCloseVideo") is { } close)
            {
                player.Tap(close.Point);
                player.Wait(1);
            }

            return ads.outputMessage;
        }
    }
}
