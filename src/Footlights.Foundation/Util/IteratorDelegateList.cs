namespace Footlights.Foundation.Util;

/// <summary>A list of callbacks that stays consistent while the callbacks it runs add and remove entries.</summary>
public sealed class IteratorDelegateList<T>(
    Func<Action<T>, LinkedListNode<Action<T>?>> acquireFunc,
    Action<LinkedListNode<Action<T>?>> releaseFunc)
{
    private readonly Func<Action<T>, LinkedListNode<Action<T>?>> AcquireFunc = Guard.NotNull(acquireFunc);
    private readonly Action<LinkedListNode<Action<T>?>> ReleaseFunc = Guard.NotNull(releaseFunc);
    private readonly LinkedList<Action<T>?> Callbacks = [];
    private LinkedListNode<Action<T>?>? CurrentNode;

    /// <summary>The entries, with those that were blanked during a walk.</summary>
    public int Count => Callbacks.Count;

    public bool Invoking => CurrentNode is not null;

    public static IteratorDelegateList<T> CreateWithGlobalCache() =>
        new(GlobalLinkedListNodeCache<Action<T>>.Acquire, GlobalLinkedListNodeCache<Action<T>>.Release);

    /// <summary>Appends a callback; a walk in progress will reach it.</summary>
    public void Add(Action<T> action) => Callbacks.AddLast(AcquireFunc(Guard.NotNull(action)));

    /// <summary>Removes the earliest equal callback; during a walk it is only blanked, so the walk can go on.</summary>
    public void Remove(Action<T> action)
    {
        if (Callbacks.Find(Guard.NotNull(action)) is not { } node)
        {
            return;
        }

        if (Invoking)
        {
            node.Value = null;
        }
        else
        {
            Unlink(node);
        }
    }

    /// <summary>Starts a walk or moves it to the next callback; false ends the walk.</summary>
    public bool HasNext()
    {
        CurrentNode = CurrentNode switch
        {
            null => Callbacks.First,
            // After Clear the node is back in its cache, and may already serve another list.
            _ when CurrentNode.List != Callbacks => null,
            _ => CurrentNode.Next,
        };
        while (CurrentNode is { Value: null })
        {
            CurrentNode = CurrentNode.Next;
        }

        return Invoking;
    }

    public void InvokeCurrent(T value)
    {
        var node = CurrentNode ?? throw new InvalidOperationException("not invoking");
        node.Value?.SafeNotify(value);
    }

    public void SetInvalidCurrent()
    {
        if (CurrentNode?.List == Callbacks)
        {
            CurrentNode.Value = null;
        }
    }

    /// <summary>Runs every callback once, each with a value made for it, and empties the list.</summary>
    public void Drain(Func<T> nextValue)
    {
        while (HasNext())
        {
            InvokeCurrent(nextValue());
            SetInvalidCurrent();
        }

        Clear();
    }

    public void Clear()
    {
        while (Callbacks.First is { } node)
        {
            Unlink(node);
        }
    }

    private void Unlink(LinkedListNode<Action<T>?> node)
    {
        Callbacks.Remove(node);
        ReleaseFunc(node);
    }
}
