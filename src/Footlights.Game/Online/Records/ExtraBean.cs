using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>The part of a login's payload that describes the player.</summary>
public sealed class ExtraBean
{
    [JsonPropertyName("user_info")] public UserInfoBean? userInfo { get; set; }
    [JsonPropertyName("bind_info")] public List<BindInfoBean?>? bindInfo { get; set; }
}
