using Footlights.Game.AdsAnalytics.Promotions;

namespace Footlights.Game.TestScenes.Ads.Partner;

/// <summary>A strip across the top of the screen, from its load until it is destroyed. A tap opens its video.</summary>
public sealed class PartnerBanner(string unitId) : PartnerAd(unitId)
{
    private SceneObject? _strip;

    public override void Destroy()
    {
        base.Destroy();
        _strip?.Destroy();
    }

    protected override void Receive(RewardVideo video)
    {
        _strip ??= SceneObject.Build(nameof(PartnerBanner), root =>
        {
            root.Add<Canvas>().SortingOrder = OverlayOrder.Banner;
            root.SecondaryButton("BtnBanner", "鸥湾小店，点开看看")
                .Band(Anchor.Top, Metrics.Gap, 88, Metrics.Gap).Clicked += video.Show;
        });
        base.Receive(video);
    }
}
