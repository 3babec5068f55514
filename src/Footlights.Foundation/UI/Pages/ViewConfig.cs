namespace Footlights.Foundation.UI.Pages;

/// <summary>An entry of the page registry: the page's name, which is its class's, and its template's path.</summary>
public sealed record ViewConfig(string name, string path)
{
    public override string ToString() => $"name:{name},path:{path}";
}
