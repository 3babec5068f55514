namespace Footlights.Foundation.UI.Pages;

/// <summary>
/// The component at the root of every page. <see cref="UIManager"/> calls its lifecycle, and its mediator listens
/// through the hooks. An override calls the base first.
/// </summary>
public abstract class ViewBase : Component
{
    /// <summary>The animator's flag, true by default, that the page clears to begin hiding.</summary>
    public const string OPEN = "open";

    /// <summary>The animator's state that marks the end of hiding.</summary>
    public const string CLOSE = "close";

    private Canvas? RootCanvas;

    public string ViewName { get; set; } = "";

    /// <summary>Decides whether the page takes touches.</summary>
    public CanvasGroup? ViewCanvasGroup { get; set; }

    /// <summary>Set by a template whose page hides with an animation.</summary>
    public Animator? ViewAnimator { get; set; }

    public Canvas ViewCanvas => RootCanvas ??= Object.Get<Canvas>();

    public Action? ResumeDelegate { get; set; }
    public Action? EnterDelegate { get; set; }
    public Action? PauseDelegate { get; set; }
    public Action? ExitDelegate { get; set; }
    public Action? EnableDelegate { get; set; }
    public Action? DisableDelegate { get; set; }
    public Action? StartShowDelegate { get; set; }
    public Action? StartHideDelegate { get; set; }
    public Action? FinishShowDelegate { get; set; }
    public Action? FinishHideDelegate { get; set; }
    public Action? UpdateViewDelegate { get; set; }
    public Action<bool>? PopDelegate { get; set; }

    /// <summary>Closes the page on top of the stack, which need not be this one.</summary>
    public void Close(bool destroyed) => PopDelegate?.Invoke(destroyed);

    public void StartShowAnimation() => StartShowDelegate?.Invoke();

    /// <summary>The page is about to be shown for the first time.</summary>
    public virtual void OnInit() => ViewCanvasGroup ??= Object.Find<CanvasGroup>();

    public virtual void OnEnter()
    {
        SetActive(true);
        StartShowAnimation();
        EnterDelegate?.Invoke();
    }

    /// <summary>The page was covered or popped.</summary>
    public virtual void OnPause()
    {
        ViewCanvasGroup?.BlocksRaycasts = false;
        PauseDelegate?.Invoke();
    }

    public virtual void OnDeActive() => SetActive(false);

    /// <summary>The page was uncovered, or pushed while still loaded.</summary>
    public virtual void OnResume()
    {
        // A hide left running would end by deactivating the page on top of the stack.
        if (ViewAnimator?.GetBool(OPEN) == false)
        {
            ViewAnimator.Restart();
        }

        ViewCanvasGroup?.BlocksRaycasts = true;
        SetActive(true);
        ResumeDelegate?.Invoke();
    }

    /// <summary>The page was popped.</summary>
    public virtual void OnRemove()
    {
        if (ViewAnimator is null)
        {
            OnDeActive();
            return;
        }

        ViewAnimator.SetBool(OPEN, false);
        StartHideDelegate?.Invoke();
    }

    /// <summary>The page was popped, and is about to be destroyed.</summary>
    public virtual void OnExit()
    {
        SetActive(false);
        ExitDelegate?.Invoke();
    }

    /// <summary>Runs in each frame while the page is loaded, shown or not.</summary>
    public void UpdateView()
    {
        UpdateViewDelegate?.Invoke();
        if (ViewAnimator?.State == CLOSE)
        {
            LogJar.Debug("ViewBase", "close animation finished! ");
            OnDeActive();
            FinishHideDelegate?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        LogJar.Debug(ViewName, "OnEnable");
        EnableDelegate?.Invoke();
    }

    protected override void OnDisable()
    {
        LogJar.Debug(ViewName, "OnDisable");
        DisableDelegate?.Invoke();
    }
}
