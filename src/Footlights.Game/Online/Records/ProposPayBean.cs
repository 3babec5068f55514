using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>How a product is paid for.</summary>
public sealed class ProposPayBean
{
    [JsonPropertyName("pay_type")] public int payType { get; set; }
    public int price { get; set; }
    public int rate { get; set; }
}
