namespace Footlights.Game.Online.Records;

/// <summary>The side-line prop: its price, and how many the player holds.</summary>
public sealed class SecondaryLinePropsBean
{
    public int id { get; set; }
    public int item_id { get; set; }
    public string? type { get; set; }
    public int count { get; set; }
    public int price { get; set; }
    public int times { get; set; }
}
