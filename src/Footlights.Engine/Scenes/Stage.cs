namespace Footlights.Engine.Scenes;

/// <summary>All living scene objects, and the running components that hear of each frame.</summary>
internal sealed class Stage
{
    private readonly List<Component> _running = [];
    private readonly List<Component> _ticking = [];
    private readonly HashSet<Component> _enlisted = [];
    private readonly Queue<Component> _newcomers = [];
    private readonly Queue<EngineObject> _doomed = [];
    private long _arrangedRevision = -1;
    private bool _hasQuitters;

    public static Stage Current => GameLoop.Current.Stage;

    /// <summary>Grows with every change that could alter the picture.</summary>
    public static long Revision { get; private set; }

    public List<SceneObject> Roots { get; } = [];

    public static void Invalidate() => Revision++;

    /// <summary>Stores a value that the picture depends on.</summary>
    public static void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Invalidate();
        }
    }

    public void Enlist(Component component)
    {
        _newcomers.Enqueue(component);
        if (_enlisted.Add(component))
        {
            _running.Add(component);
            if (FrameHooks.Has(component))
            {
                _ticking.Add(component);
            }
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    /// <summary>Tells every running component, in the order in which they began to run.</summary>
    public void Broadcast(Action<Component> message) => Broadcast(_running, message);

    /// <summary>Tells the running components that override a per-frame hook: most components have none.</summary>
    /// <remarks>The others that began to run meanwhile start by its end, as if they had been told too.</remarks>
    public void BroadcastFrame(Action<Component> message)
    {
        Broadcast(_ticking, message);
        StartNewcomers();
    }

    private static void Broadcast(List<Component> components, Action<Component> message)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.StartOnce();
            if (component.IsRunning)
            {
                EngineConsole.Guard(component, message);
            }
        }
    }

    public void Doom(EngineObject target) => _doomed.Enqueue(target);

    /// <summary>Notes that a component stopped running, so that the lists are swept at the end of the frame.</summary>
    public void Withdraw() => _hasQuitters = true;

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.Object.Detach((Component)target);
        }

        if (_hasQuitters)
        {
            _hasQuitters = false;
            _ticking.RemoveAll(static component => !component.IsRunning);
            _running.RemoveAll(component => !component.IsRunning && _enlisted.Remove(component));
        }
    }

    /// <summary>Runs the layout groups, if anything changed since they last ran.</summary>
    public void Arrange()
    {
        if (_arrangedRevision == Revision)
        {
            return;
        }

        foreach (var root in Roots.Where(root => root.IsActive))
        {
            EngineConsole.Guard(root, Arrangement.Rebuild);
        }

        _arrangedRevision = Revision;
    }
}
