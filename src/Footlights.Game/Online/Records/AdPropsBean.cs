namespace Footlights.Game.Online.Records;

/// <summary>A product that a rewarded video unlocks.</summary>
public sealed class AdPropsBean
{
    public string? product_id { get; set; }
    public string? name { get; set; }
    public string? desc { get; set; }
    public string? category_id { get; set; }
    public string? owned { get; set; }
}
