namespace Footlights.Game.Shell.Web;

/// <summary>A page of the web site, drawn with the game's own widgets from the server's document.</summary>
public interface IWebPage
{
    /// <summary>Fills <paramref name="root"/>. Throwing reports a page error, as a failed fetch does.</summary>
    /// <param name="root">An empty object of the web view's size, destroyed when the page is left.</param>
    /// <param name="document">The server's answer.</param>
    /// <param name="host">Takes the page's messages to the game, with <see cref="WebView.Post"/>.</param>
    void Open(SceneObject root, string document, WebView host);

    /// <summary>Runs a call that the game makes into the page; false if the page has no such function.</summary>
    bool Evaluate(string script) => false;
}
