/*
 * Holds a lead's affection, either read from JSON through the empty primary constructor or built
 * in code from an id and a value, which leaves name and change null.
 */
using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>One lead's affection, as the server has it.</summary>
public sealed class HeartBeatBean()
{
    public HeartBeatBean(string npcId, int heartbeat) : this() => (this.npcId, this.heartbeat) = (npcId, heartbeat);

    [JsonPropertyName("npc_id")] public string? npcId { get; set; }
    public string? name { get; set; }
    public int heartbeat { get; set; }
    public string? change { get; set; }
}
