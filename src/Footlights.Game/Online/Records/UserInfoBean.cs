/*
 * Maps the profile nested in a login's payload from JSON. Every property is nullable text, flags
 * such as has_pwd included, so code that reads one must compare text and allow for null.
 * Attributes give the server's name where the C# one differs.
 */
using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>The account's profile, of which the game uses only the token.</summary>
public sealed class UserInfoBean
{
    public string? avatar { get; set; }
    public string? birthday { get; set; }
    public string? ctime { get; set; }
    public string? education { get; set; }
    public string? email { get; set; }
    public string? mobile { get; set; }
    public string? name { get; set; }
    public string? remark { get; set; }
    public string? sign { get; set; }
    [JsonPropertyName("access_token")] public string? accessToken { get; set; }
    public string? location { get; set; }
    public string? fullname { get; set; }
    public string? nickname { get; set; }
    [JsonPropertyName("open_id")] public string? openId { get; set; }
    [JsonPropertyName("open_idx")] public string? openIdx { get; set; }
    public string? gender { get; set; }
    /// <summary>
    /// Text and not bool: "0" or "false" would also be non-null, so a null check does not tell the
    /// flag's state.
    /// </summary>
    [JsonPropertyName("has_pwd")] public string? hasPwd { get; set; }
    [JsonPropertyName("is_active")] public string? isActive { get; set; }
    [JsonPropertyName("is_email")] public string? isEmail { get; set; }
    [JsonPropertyName("is_mobile")] public string? isMobile { get; set; }
    [JsonPropertyName("is_zombies")] public string? isZombies { get; set; }
    public string? mcc { get; set; }
    public string? profession { get; set; }
}
