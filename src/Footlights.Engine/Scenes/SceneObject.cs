namespace Footlights.Engine.Scenes;

/// <summary>
/// A node of the scene: a named rectangle with components and children. Later children draw in front.
/// </summary>
public sealed class SceneObject : EngineObject, IPlaced
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isHeld;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Parent = parent;
        Siblings.Add(this);
        IsActive = parent?.IsActive ?? true;
    }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this top-level object survives scene loads.</summary>
    public bool IsKept { get; private set; }

    /// <summary>The object's place among its siblings; a value past the end puts it last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Stage.Invalidate();
            }
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? Stage.Current.Roots;

    /// <summary>Makes an object whose components wake only when <paramref name="build"/> has wired them all.</summary>
    public static SceneObject Build(string name, Action<SceneObject> build, SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent) { _isHeld = true, IsActive = false };
        try
        {
            build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        root._isHeld = false;
        root.RefreshActive();
        return root;
    }

    /// <summary>Adds a new, empty child.</summary>
    public SceneObject Child(string name) => new(name, this);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        Stage.Invalidate();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the object's template promises.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}; add one in its template.");

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActive();
        }
    }

    /// <summary>Moves the object, as the last child, keeping its local values or its place on the screen.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, scale, size) = (Transform.WorldPosition, Transform.WorldScale, Transform.Size);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPosition)
        {
            (Transform.Size, Transform.WorldScale, Transform.WorldPosition) = (size, scale, position);
        }

        RefreshActive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Doom(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        _isHeld = true;
        RefreshActive();
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        Siblings.Remove(this);
        IsDestroyed = true;
    }

    internal void Detach(Component component)
    {
        component.Destroy();
        _components.Remove(component);
        Stage.Invalidate();
    }

    // Every flag is settled before any callback runs, so that a waking parent finds its children active.
    private void RefreshActive()
    {
        Stage.Invalidate();
        var affected = new List<Component>();
        SettleFlags(affected);
        foreach (var component in affected)
        {
            component.SyncState();
        }
    }

    private void SettleFlags(List<Component> affected)
    {
        var active = ActiveSelf && !_isHeld && (Parent?.IsActive ?? true);
        if (IsActive == active)
        {
            return;
        }

        IsActive = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SettleFlags(affected);
        }
    }
}
