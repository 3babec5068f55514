namespace Footlights.Foundation.UI.Pages;

// The stack. Only its top page takes touches, and a page's depth in it is its draw order.
public sealed partial class UIManager
{
    private readonly Stack<ViewBase> ViewsStack = [];

    // A pop leaves the page below paused, for whatever comes next to resume or to cover.
    private bool _isTopLeftPaused;

    public string? TopViewName => Top?.ViewName;

    /// <summary>The names of the stacked pages, from the bottom up.</summary>
    public IEnumerable<string> StackedViewNames => ViewsStack.Reverse().Select(view => view.ViewName);

    private ViewBase? Top => ViewsStack.TryPeek(out var top) ? top : null;

    public bool ViewExists(string name) => ViewsStack.Any(view => view.ViewName == name);

    public void Push(string name, bool hidePrevious = false, Action? completedCallback = null)
    {
        if (name == TopViewName)
        {
            LogJar.Error(NAME, "Push() don't allow add same ui twice times!");
            return;
        }

        try
        {
            if (GetView(name, out var cached) is { } view)
            {
                Cover(view, hidePrevious);
                Show(view, cached);
                completedCallback?.Invoke();
                LogJar.Debug(NAME, "open ui:{0},sort order:{1}", name, view.ViewCanvas.SortingOrder);
            }
        }
        finally
        {
            // The page that was to replace the popped one never came.
            if (_isTopLeftPaused)
            {
                ResumeTop();
            }
        }
    }

    /// <summary>Pops the top page and resumes the one below.</summary>
    public void Close(bool destroyed)
    {
        Pop(destroyed);
        ResumeTop();
    }

    /// <summary>Pops the top page, unless it is the only one, and resumes nothing.</summary>
    public void Pop(bool destroyed)
    {
        if (ViewsStack.Count < 2)
        {
            return;
        }

        var view = ViewsStack.Pop();
        _isTopLeftPaused = true;
        if (view.IsDestroyed)
        {
            LogJar.Error(NAME, "PopView Error");
            return;
        }

        view.OnPause();
        view.OnRemove();
        LogJar.Debug(NAME, "close ui:{0},sort order:{1}", view.ViewName, view.ViewCanvas.SortingOrder);
        if (destroyed)
        {
            view.OnExit();
            RemoveView(view.ViewName);
        }
    }

    public void ResumeTop()
    {
        _isTopLeftPaused = false;
        Top?.OnResume();
    }

    /// <summary>
    /// Returns to a stacked page, and tells whether there was one. With <paramref name="destroyed"/> the top page is
    /// destroyed first, in either case.
    /// </summary>
    public bool PopTo(string name, bool destroyed)
    {
        if (destroyed)
        {
            Pop(true);
        }

        if (!ViewExists(name))
        {
            return false;
        }

        for (var passes = ViewsStack.Count; passes > 0; passes--)
        {
            if (Top is { } top && top.ViewName == name)
            {
                LogJar.Debug(NAME, "PopTo {0} success!", name);
                UpdateViewSortOrder(top);
                ResumeTop();
                return true;
            }

            Pop(false);
        }

        LogJar.Warning(NAME, "PopTo {0} failed,it is not exist in the ViewStack!", name);
        return false;
    }

    public void UpdateViewSortOrder(ViewBase view) => view.ViewCanvas.SortingOrder = ViewsStack.Count;

    private void Cover(ViewBase view, bool hidePrevious)
    {
        _isTopLeftPaused = false;
        if (Top is { } previous)
        {
            previous.OnPause();
            LogJar.Debug(NAME, "top ui view:{0}", previous.ViewName);
            if (hidePrevious)
            {
                previous.OnDeActive();
            }
        }

        ViewsStack.Push(view);
    }

    private void Show(ViewBase view, bool cached)
    {
        if (cached)
        {
            UpdateViewSortOrder(view);
            view.OnResume();
        }
        else
        {
            view.OnInit();
            UpdateViewSortOrder(view);
            view.OnEnter();
        }
    }
}
