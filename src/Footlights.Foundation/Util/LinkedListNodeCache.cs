namespace Footlights.Foundation.Util;

/// <summary>Spare list nodes, reused first in, first out.</summary>
public sealed class LinkedListNodeCache<T>
{
    private readonly Queue<LinkedListNode<T?>> NodeCache = [];

    public int NodesCreated { get; private set; }

    public LinkedListNode<T?> Acquire(T val)
    {
        if (NodeCache.TryDequeue(out var node))
        {
            node.Value = val;
            return node;
        }

        NodesCreated++;
        return new LinkedListNode<T?>(val);
    }

    /// <summary>Takes back a node that has left its list.</summary>
    public void Release(LinkedListNode<T?> node)
    {
        node.Value = default;
        NodeCache.Enqueue(node);
    }
}
