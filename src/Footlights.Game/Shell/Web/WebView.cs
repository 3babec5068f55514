using Footlights.Engine.Network;

namespace Footlights.Game.Shell.Web;

/// <summary>
/// Stands in for a browser: it fetches an address and has an <see cref="IWebPage"/> draw the answer over this object's
/// rectangle. No downloaded code is ever run.
/// </summary>
public sealed class WebView : Component
{
    private static readonly Dictionary<string, string> Cookies = [];

    private SceneObject? _content;
    private IWebPage? _page;
    private int _latestLoad;

    /// <summary>With the status code and the address.</summary>
    public event Action<WebView, int, string>? OnPageFinished;

    /// <summary>With the status code, or 0 when nothing answered, and the reason.</summary>
    public event Action<WebView, int, string>? OnPageErrorReceived;

    public event Action<WebView, WebMessage>? OnMessageReceived;

    /// <summary>The address last asked for or, once it has answered, where its redirects ended.</summary>
    public string Url { get; private set; } = "";

    /// <summary>Has a cookie sent with every address that begins with <paramref name="host"/>.</summary>
    public static void SetCookie(string host, string cookie) => Cookies[host] = cookie;

    /// <summary>An address's scheme, host and port; empty for a bare path, which is on the game's own server.</summary>
    public static string OriginOf(string address) =>
        address.StartsWith('/') ? "" : new Uri(address).GetLeftPart(UriPartial.Authority);

    public void Load(string address)
    {
        _content?.Destroy();
        (Url, _content, _page) = (address, null, null);
        Fetch(++_latestLoad).Forget();
    }

    /// <summary>Calls into the page; the completion is told whether the page knew the call.</summary>
    public void EvaluateScript(string script, Action<bool>? completed = null)
    {
        var understood = _page?.Evaluate(script) ?? false;
        completed?.Invoke(understood);
    }

    /// <summary>For the page: says something to the game.</summary>
    public void Post(WebMessage message) => OnMessageReceived?.Invoke(this, message);

    private async Task Fetch(int load)
    {
        var cookies = Cookies.Where(cookie => Url.StartsWith(cookie.Key, StringComparison.Ordinal));
        var answer = await Http.Get(Url, [.. cookies.Select(cookie => ("Cookie", cookie.Value))]).WhileAlive(this);
        if (load != _latestLoad)
        {
            return;
        }

        var asked = Url;
        Url = answer.Url;
        if ((answer.IsOk ? TryOpen(asked, answer.Text) : answer.Problem) is { } problem)
        {
            OnPageErrorReceived?.Invoke(this, answer.Status, problem);
        }
        else
        {
            OnPageFinished?.Invoke(this, answer.Status, Url);
        }
    }

    /// <returns>Why the document cannot be shown, or null.</returns>
    private string? TryOpen(string address, string document)
    {
        try
        {
            var page = WebPages.For(address);
            _content = SceneObject.Build("Page", root => page.Open(root.Stretch(), document, this), Object);
            _page = page;
            return null;
        }
        catch (Exception error)
        {
            LogJar.Exception(error);
            return error.Message;
        }
    }
}
