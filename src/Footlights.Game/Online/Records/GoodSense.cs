using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>The affection that a product earns with a lead.</summary>
public sealed class GoodSense
{
    [JsonPropertyName("npc_id")] public string? npcId { get; set; }
    public string? num { get; set; }
}
