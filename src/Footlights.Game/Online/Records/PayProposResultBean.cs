/*
 * Maps a redemption's receipt from JSON; propsId is the server's product_id, and absent numbers
 * read 0.
 */
using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>The receipt of a redemption.</summary>
public sealed class PayProposResultBean
{
    [JsonPropertyName("product_id")] public string? propsId { get; set; }
    public long amount { get; set; }
    public int code { get; set; }
    public string? message { get; set; }
}
