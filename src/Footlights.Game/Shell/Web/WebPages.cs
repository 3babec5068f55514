using Footlights.Game.Shell.Web.Wheel;

namespace Footlights.Game.Shell.Web;

/// <summary>Which kind of page draws each path of the web site.</summary>
public static class WebPages
{
    private static readonly (string Path, Func<IWebPage> Create)[] Kinds =
    [
        ("/policies/", () => new TextPage()),
        ("/h5/lotterydraw.html", () => new WheelPage()),
    ];

    /// <exception cref="NotSupportedException">The game cannot draw what is at the address.</exception>
    public static IWebPage For(string address) =>
        Array.Find(Kinds, kind => address.Contains(kind.Path, StringComparison.Ordinal)).Create?.Invoke()
        ?? throw new NotSupportedException("The game has no page for this address.");
}
