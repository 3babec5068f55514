/*
 * Wraps the catalogue's JSON; list stays null when the server omits it.
 */
namespace Footlights.Game.Online.Records;

/// <summary>The catalogue.</summary>
public sealed class PropsListBean
{
    public List<PropsBean>? list { get; set; }
    public int now { get; set; }
}
