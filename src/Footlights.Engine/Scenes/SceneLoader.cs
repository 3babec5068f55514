namespace Footlights.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Destroys everything that is not kept.</summary>
    Single,
    Additive,
}

/// <summary>The scenes, each a builder registered by address, and the switch from one to the next.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Action> _builders = [];

    public IReadOnlyList<SceneObject> Roots => Stage.Current.Roots;

    public void Register(string address, Action build) => _builders.Add(address, build);

    /// <summary>Builds a scene at once; for the first one.</summary>
    public void Open(string address, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var build = _builders.GetValueOrDefault(address)
            ?? throw new KeyNotFoundException($"No scene is registered at '{address}'.");
        if (mode == SceneLoadMode.Single)
        {
            foreach (var root in Roots.Where(root => !root.IsKept).ToArray())
            {
                root.DestroyNow();
            }
        }

        build();
    }

    /// <summary>Opens a scene on a later frame. The task fails if there is no such scene.</summary>
    public async Task LoadAsync(string address, SceneLoadMode mode = SceneLoadMode.Single)
    {
        await Wait.NextFrame();
        Open(address, mode);
    }

    /// <summary>Every component of a type on an active object.</summary>
    public IEnumerable<T> FindAll<T>() where T : Component =>
        Roots.SelectMany(root => root.FindAllBelow<T>()).Where(component => component.Object.IsActive);
}
