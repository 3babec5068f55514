namespace Footlights.Game.Online.Transport;

/// <summary>Runs the online services' routines, so that a request outlives the page that started it.</summary>
public sealed class UiTaskRunner : Component
{
    private static UiTaskRunner? _instance;

    public static UiTaskRunner Instance
    {
        get
        {
            if (!IsAlive(_instance))
            {
                _instance = new SceneObject(nameof(UiTaskRunner)).Add<UiTaskRunner>();
                _instance.Object.KeepAcrossScenes();
            }

            return _instance;
        }
    }

    /// <summary>Hands the outcome of the work to the handler, on the frame loop.</summary>
    public void Run<T>(Task<T> work, Action<T> handler) => Finish(work, handler).Forget();

    private async Task Finish<T>(Task<T> work, Action<T> handler) => handler(await work.WhileAlive(this));
}
