namespace Footlights.Engine.Scenes;

/// <summary>All living scene objects, and the running components that hear of each frame.</summary>
internal sealed class Stage
{
    private readonly List<Component> _running = [];
    private readonly HashSet<Component> _enlisted = [];
    private readonly Queue<Component> _newcomers = [];
    private readonly Queue<EngineObject> _doomed = [];
    private long _arrangedRevision = -1;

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
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public void Broadcast(Action<Component> message)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var component = _running[i];
            component.StartOnce();
            if (component.IsRunning)
            {
                EngineLog.Guard(component, message);
            }
        }
    }

    public void Doom(EngineObject target) => _doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.Object.Detach((Component)target);
        }

        _running.RemoveAll(component => !component.IsRunning && _enlisted.Remove(component));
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
            EngineLog.Guard(root, Arrangement.Rebuild);
        }

        _arrangedRevision = Revision;
    }
}
