namespace Footlights.Engine.Input;

/// <summary>Hands pointer events to callbacks. Its object's rectangle takes the pointer.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    private readonly List<(PointerEvents Kinds, Action<PointerEvent> Callback)> _entries = [];

    public PointerEvents Handles => _entries.Aggregate(PointerEvents.None, (all, entry) => all | entry.Kinds);

    public PointerTrigger On(PointerEvents kinds, Action<PointerEvent> callback)
    {
        _entries.Add((kinds, callback));
        return this;
    }

    /// <summary>Removes every callback; a callback may do so itself.</summary>
    public void Clear() => _entries.Clear();

    void IPointerHandler.OnPointer(PointerEvents kind, PointerEvent pointer)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Kinds.HasFlag(kind))
            {
                _entries[i].Callback(pointer);
            }
        }
    }

    protected override void OnAttach() => Object.CatchPointer();
}
