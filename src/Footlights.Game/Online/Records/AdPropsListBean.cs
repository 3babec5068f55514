namespace Footlights.Game.Online.Records;

/// <summary>The products that rewarded videos unlock.</summary>
public sealed class AdPropsListBean
{
    public List<AdPropsBean>? product_list { get; set; }
}
