namespace Footlights.Foundation.UI.Pages;

/// <summary>Owns the pages. This half loads and destroys them; the other half stacks them.</summary>
public sealed partial class UIManager : Component
{
    public const string NAME = "UIManager";

    private static UIManager? INSTANCE;

    private readonly OrderedDictionary<string, ViewBase> ActiveViews = [];
    private readonly List<ViewBase> ViewsUpdating = [];

    // Loaded ahead, and not shown yet: their first push is their first showing.
    private readonly HashSet<ViewBase> ViewsPreloaded = [];
    private Dictionary<string, ViewConfig> UiViewDataConfig = [];

    /// <summary>The manager of the first scene. Asking before it has woken is logged, and answers null.</summary>
    public static UIManager Instance
    {
        get
        {
            if (INSTANCE is null)
            {
                LogJar.Error(NAME, "UIManager null");
            }

            return INSTANCE!;
        }
    }

    /// <summary>Binds a mediator to a page that has just been loaded, and is still inactive.</summary>
    public Action<string, SceneObject>? RegisterViewMediator { get; set; }

    public Action<string>? RemoveViewMediator { get; set; }

    public void SetViewDataConfig(Dictionary<string, ViewConfig> data) => UiViewDataConfig = data;

    public ViewConfig? GetViewConfig(string name)
    {
        if (!UiViewDataConfig.TryGetValue(name, out var config))
        {
            LogJar.Error(NAME, "ui type is not exist!:{0}", name);
        }

        return config;
    }

    /// <summary>The page, which is loaded now unless it is <paramref name="cached"/>.</summary>
    public ViewBase? GetView(string name, out bool cached)
    {
        cached = false;
        if (GetViewConfig(name) is not { } config)
        {
            LogJar.Debug(NAME, "GetView Error,${0} is not exist in ViewConfig!", name);
            return null;
        }

        cached = ActiveViews.TryGetValue(config.name, out var view) && !ViewsPreloaded.Remove(view);
        return view ?? LoadView(config);
    }

    public ViewBase? LoadView(ViewConfig data)
    {
        var root = SceneObjectUtility.Instance.CreateSceneObject(data.path);
        if (root?.Find<ViewBase>() is not { } view)
        {
            root?.Destroy();
            return null;
        }

        view.ViewName = data.name;
        view.PopDelegate = Close;
        ActiveViews.Add(data.name, view);
        RegisterViewMediator?.Invoke(data.name, root);
        return view;
    }

    /// <summary>Loads a page, hidden, unless it is loaded. Its first push then shows it for the first time.</summary>
    public void PreloadView(string name)
    {
        if (GetViewConfig(name) is { } config && !ViewLoaded(name) && LoadView(config) is { } view)
        {
            ViewsPreloaded.Add(view);
        }
    }

    /// <summary>
    /// Starts making, on other threads, the pictures of a loaded page as it now stands, shown or not.
    /// </summary>
    public void PrepareView(string name) => ActiveViews.GetValueOrDefault(name)?.Object.PrepareDrawing().Forget();

    public bool ViewLoaded(string name) => ActiveViews.ContainsKey(name);

    /// <summary>Whether the page can be seen, on top or not.</summary>
    public bool Opened(string name) => ActiveViews.GetValueOrDefault(name) is { IsRunning: true };

    /// <summary>Destroys a page that is not in the stack, with no lifecycle call.</summary>
    public void RemoveView(string name)
    {
        if (!ActiveViews.Remove(name, out var view))
        {
            LogJar.Error(NAME, "ui type is not exist!:{0}", name);
            return;
        }

        ViewsPreloaded.Remove(view);
        view.Object.Destroy();
        LogJar.Debug(NAME, "delete view:{0} success!", name);
        RemoveViewMediator?.Invoke(name);
    }

    /// <inheritdoc cref="RemoveView"/>
    public void DestroyUI(string name) => RemoveView(name);

    /// <summary>Empties the stack and destroys every page, with no lifecycle call.</summary>
    public void ClearUI()
    {
        ViewsStack.Clear();
        foreach (var name in ActiveViews.Keys.ToArray())
        {
            RemoveView(name);
        }
    }

    protected override void Wake()
    {
        INSTANCE = this;
        Object.KeepAcrossScenes();
    }

    protected override void Update()
    {
        // A page's hook may open or destroy pages, so the hooks run over a copy, kept from frame to frame.
        ViewsUpdating.AddRange(ActiveViews.Values);
        foreach (var view in ViewsUpdating)
        {
            if (IsAlive(view) && ActiveViews.ContainsValue(view))
            {
                EngineConsole.Guard(view, static page => page.UpdateView());
            }
        }

        ViewsUpdating.Clear();
    }

    protected override void OnDestroy()
    {
        UiViewDataConfig.Clear();
        INSTANCE = null;
    }
}
