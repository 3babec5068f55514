/*
 * Maps an entry of the account's assert_list from JSON. GetUserInfoCommand reads id and categoryId
 * together, taking the category as the id's prefix; a missing field stays null.
 */
using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>A product that the account owns.</summary>
public sealed class AssertBean
{
    public string? id { get; set; }
    public string? name { get; set; }
    public string? desc { get; set; }
    [JsonPropertyName("category_id")] public string? categoryId { get; set; }
    public string? images { get; set; }
    public string? thumbnail { get; set; }
    [JsonPropertyName("end_time")] public string? endTime { get; set; }
    public string? extra { get; set; }
}
