using Footlights.Foundation.Services.Scenes;

namespace Footlights.Game.Shell;

/// <summary>The composition root, and every feature's way to pages, scenes, sound and pooled instances.</summary>
public sealed partial class GameFacade : Facade
{
    private const string TAG = "GameFacade";
    private const float InstancePurgeDelay = 10;

    private static GameFacade? _instance;

    private readonly SceneObjectLoader _instances = new(new AddressLoader<Template>(), InstancePurgeDelay);

    private GameFacade()
    {
    }

    public static new GameFacade Instance => _instance ??= new GameFacade();

    /// <summary>False in a test scene, which has no player, no pages and no toasts.</summary>
    public static bool IsLaunched { get; private set; }

    public void Launch()
    {
        IsLaunched = true;
        SendNotification(NotificationNames.StartUp);
    }

    /// <summary>Returns to a page that is in the stack, or else pushes it.</summary>
    /// <param name="name">One of <see cref="PageNames"/>.</param>
    /// <param name="destroyedTop">Whether the top page is destroyed first.</param>
    /// <param name="hidePrevious">Whether a pushed page hides the one below it.</param>
    /// <param name="completedCallback">Runs only when the page is pushed, not when the stack returns to it.</param>
    public void OpenUI(
        string name, bool destroyedTop = false, bool hidePrevious = false, Action? completedCallback = null)
    {
        if (!UIManager.Instance.PopTo(name, destroyedTop))
        {
            UIManager.Instance.Push(name, hidePrevious, completedCallback);
        }
    }

    public void Close(bool destroyed) => UIManager.Instance.Close(destroyed);

    public void PreLoadUI(string name) => UIManager.Instance.PreloadView(name);

    /// <inheritdoc cref="UIManager.PrepareView"/>
    public void PrepareUI(string name) => UIManager.Instance.PrepareView(name);

    public void DestroyUI(string name) => UIManager.Instance.DestroyUI(name);

    public void ClearUI() => UIManager.Instance.ClearUI();

    public bool Opened(string name) => UIManager.Instance.Opened(name);

    public void RegisterViewMediator(string name, SceneObject obj)
    {
        if (ViewDataConfig.Pages.FirstOrDefault(page => page.Name == name)?.CreateMediator is not { } create)
        {
            LogJar.Error(TAG, "mediator:Game.{0}Mediator is not exist.", name);
            return;
        }

        LogJar.Debug(TAG, "bind mediator {0} is success!", name);
        RegisterMediator(create(name, obj));
    }

    public void RemoveViewMediator(string name)
    {
        if (!HasMediator(name))
        {
            LogJar.Error(TAG, "remove mediator failed: {0} is not exist!", name);
            return;
        }

        LogJar.Debug(TAG, "remove mediator {0} is success!", name);
        RemoveMediator(name);
    }

    public void LoadSceneAsyncHotfix(string scene, Action<Exception?>? completed) =>
        GameSceneManager.Instance.LoadSceneAsyncHotfix(scene, completed);

    public void LoadSceneAsync(string scene, Action<Exception?>? completed) =>
        GameSceneManager.Instance.LoadSceneAsync(scene, completed);

    /// <summary>Asks for a pooled instance of a template. Give it back with <see cref="ReleaseInstance"/>.</summary>
    public void InstantiateAsync(string assetName, Action<AssetResult<SceneObject>> callback) =>
        _instances.LoadAsync(assetName, callback);

    public void ReleaseInstance(SceneObject instance) => _instances.Release(instance);

    public void CancelLoadInstantiate(string assetName, Action<AssetResult<SceneObject>> callback) =>
        _instances.Cancel(assetName, callback);
}
