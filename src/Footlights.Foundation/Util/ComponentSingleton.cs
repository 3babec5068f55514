namespace Footlights.Foundation.Util;

/// <summary>The base of the managers: one component of its type, found in the scene or made on first use.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>
    /// A manager lasts as long as the game. Once it has been destroyed this answers null, so code that runs during
    /// teardown should use <c>?.</c>.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                EngineConsole.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application "
                    + "quit. Won't create again - returning null.");
                return null!;
            }

            lock (_lock)
            {
                return IsAlive(_instance) ? _instance : _instance = Find() ?? Create();
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T? Find()
    {
        var found = App.Scenes.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            EngineConsole.Error("[Singleton] Something went really wrong  - there should never be more than 1 "
                + "singleton! Reopenning the scene might fix it.");
        }
        else if (found is [var only])
        {
            EngineConsole.Info($"[Singleton] Using instance already created: {only.Name}");
        }

        return found.FirstOrDefault();
    }

    private static T Create()
    {
        var created = EngineExt.CreateDontDestroyObj($"~{typeof(T).FullName}").Add<T>();
        EngineConsole.Info($"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, so "
            + $"'{created.Object}' was created with KeepAcrossScenes.");
        return created;
    }
}
