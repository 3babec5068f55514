namespace Footlights.Foundation.Util;

/// <summary>A component that outlives scene loads, and of which a second copy destroys itself on waking.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => IsAlive(_instance)
        ? _instance
        : _instance = App.Scenes.FindAll<T>().FirstOrDefault() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void Wake()
    {
        Object.KeepAcrossScenes();
        // A neighbour that woke earlier may already have found this very component.
        if (IsAlive(_instance) && _instance != this)
        {
            Object.Destroy();
        }
        else
        {
            _instance = (T)this;
        }
    }
}
