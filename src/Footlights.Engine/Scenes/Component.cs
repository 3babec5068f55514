namespace Footlights.Engine.Scenes;

/// <summary>One behaviour of a scene object. Subclasses override the moments of its life that they care for.</summary>
public abstract class Component : EngineObject, IPlaced
{
    private bool _hasWoken;
    private bool _hasStarted;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate();
            if (Object is not null)
            {
                SyncState();
            }
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Activates or deactivates the component's whole object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Current.Doom(this);

    /// <summary>Runs when the component joins its object, active or not.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, when the object is first active; a template's fields are set by then.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which the component is running.</summary>
    protected virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        OnAttach();
        SyncState();
    }

    /// <summary>Fires whichever of wake, enable and disable is due. Any of them may change the state again.</summary>
    internal void SyncState()
    {
        if (Object.IsActive && !_hasWoken && !IsDestroyed)
        {
            _hasWoken = true;
            EngineConsole.Guard(this, static component => component.Wake());
        }

        SetRunning(Object.IsActive && Enabled && !IsDestroyed);
    }

    internal void StartOnce()
    {
        if (IsRunning && !_hasStarted)
        {
            _hasStarted = true;
            EngineConsole.Guard(this, static component => component.Start());
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        if (_hasWoken)
        {
            EngineConsole.Guard(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Stage.Current.Enlist(this);
        }
        else
        {
            Stage.Current.Withdraw();
        }

        EngineConsole.Guard(running ? OnEnable : OnDisable);
    }
}
