/*
 * Maps the upgrade answer from JSON by property names that already match the server's. Absent
 * flags read false, so silence means no upgrade.
 */
namespace Footlights.Game.Online.Records;

/// <summary>The answer to an upgrade check.</summary>
public sealed class UpgradeBean
{
    public bool is_upgrade { get; set; }
    public bool is_force { get; set; }
    public string? popup_img { get; set; }
    public string? popup_title { get; set; }
    public string? popup_text { get; set; }
    public string? pkg_url { get; set; }
    public string? pkg_md5 { get; set; }
    public string? pkg_version { get; set; }
}
