namespace Footlights.Game.Shell;

/// <summary>What it takes to open a page: its template, and the mediator to bind to it.</summary>
public sealed record PageEntry(
    string Name,
    string Folder,
    Action<SceneObject> Template,
    Func<string, SceneObject, Mediator> CreateMediator)
{
    public string Path => $"Templates/UI/{Folder}/{Name}";
}
