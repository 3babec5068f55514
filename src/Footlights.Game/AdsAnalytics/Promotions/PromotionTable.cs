/*
 * Holds promotions keyed by their own ID.
 */
namespace Footlights.Game.AdsAnalytics.Promotions;

public sealed class PromotionTable : DictTableBase<string, Promotion>
{
    public override string GetKey(Promotion value) => value.ID;
}
