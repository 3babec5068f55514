/*
 * Maps the login payload from JSON, with the player's profile nested under extra. An absent
 * expires_in reads 0, just like one sent as 0.
 */
using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>The payload of a registration or a login.</summary>
public sealed class DataBean
{
    public string? sid { get; set; }
    [JsonPropertyName("sso_token")] public string? ssoToken { get; set; }
    [JsonPropertyName("expires_in")] public int expiresIn { get; set; }
    [JsonPropertyName("login_type")] public string? loginType { get; set; }
    public ExtraBean? extra { get; set; }
}
