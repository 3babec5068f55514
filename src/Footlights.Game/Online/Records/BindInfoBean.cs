namespace Footlights.Game.Online.Records;

/// <summary>An account of another platform that is bound to the player's.</summary>
public sealed class BindInfoBean
{
    public string? name { get; set; }
    public string? openid { get; set; }
    public string? plat { get; set; }
    public string? unionid { get; set; }
}
