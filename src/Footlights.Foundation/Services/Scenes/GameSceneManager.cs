namespace Footlights.Foundation.Services.Scenes;

/// <summary>Switches the game between its scenes. Every load ends on a later frame.</summary>
public sealed class GameSceneManager : ComponentSingleton<GameSceneManager>
{
    /// <summary>Replaces the scene; the callback gets the load's failure, or null.</summary>
    public void LoadSceneAsyncHotfix(string scene, Action<Exception?>? completed = null) =>
        Replace(scene, completed).Forget();

    /// <summary>Replaces the scene; a failure is only logged, and the callback always gets null.</summary>
    public void LoadSceneAsync(string scene, Action<Exception?>? completed = null) =>
        LoadSceneAsyncHotfix(scene, failure =>
        {
            LogJar.Exception(failure);
            completed?.Invoke(null);
        });

    /// <summary>Calls <paramref name="process"/> in each frame of the load, and hands the finished load over.</summary>
    public async Task LoadSceneAsync(string scene, SceneLoadMode mode, Action? process, Action<Task>? completed)
    {
        var load = App.Scenes.LoadAsync(scene, mode);
        while (!load.IsCompleted)
        {
            process?.Invoke();
            await Wait.NextFrame(this);
        }

        completed?.Invoke(load);
    }

    private static async Task Replace(string scene, Action<Exception?>? completed)
    {
        Exception? failure = null;
        try
        {
            await App.Scenes.LoadAsync(scene);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        completed?.Invoke(failure);
    }
}
