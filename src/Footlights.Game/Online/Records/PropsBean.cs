/*
 * Maps a catalogue entry from JSON, under the server's snake_case names where the property's own
 * differs. Absent text and nested objects stay null and absent numbers read 0, so a price of 0 may
 * also mean that none was sent.
 */
using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>A product that costs diamonds. Its id is its category's, then the last four of the item's own.</summary>
public sealed class PropsBean
{
    [JsonPropertyName("product_id")] public string? productId { get; set; }
    [JsonPropertyName("product_name")] public string? productName { get; set; }
    [JsonPropertyName("product_desc")] public string? productDesc { get; set; }
    [JsonPropertyName("product_images")] public string? productImages { get; set; }
    [JsonPropertyName("product_thumbnail")] public string? productThumbnail { get; set; }
    [JsonPropertyName("category_name")] public string? categoryName { get; set; }
    [JsonPropertyName("product_duration")] public long productDuration { get; set; }
    [JsonPropertyName("product_extra")] public ProductExtraBean? productExtra { get; set; }
    [JsonPropertyName("category_id")] public string? categoryId { get; set; }
    public int status { get; set; }
    [JsonPropertyName("pay_type")] public int payType { get; set; }
    public int price { get; set; }
    public ProposPayBean? pay { get; set; }
    public object? coin { get; set; }
    [JsonPropertyName("end_time")] public int endTime { get; set; }
    /// <summary>
    /// The enum's zero value is FREE, so an entry reads as free until client code sets this,
    /// whatever its price.
    /// </summary>
    public PayState payState { get; set; }
}
