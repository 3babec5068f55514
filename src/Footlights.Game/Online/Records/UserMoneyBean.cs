using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>What the account has: its balances and its products.</summary>
public sealed class UserMoneyBean
{
    [JsonPropertyName("open_id")] public string? openId { get; set; }
    [JsonPropertyName("coin_list")] public List<CoinBean?>? coinList { get; set; }
    [JsonPropertyName("assert_list")] public List<AssertBean?>? assertList { get; set; }
    public string? extra { get; set; }
}
