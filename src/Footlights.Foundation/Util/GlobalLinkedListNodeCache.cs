namespace Footlights.Foundation.Util;

/// <summary>The one node cache that all lists of a type share.</summary>
public static class GlobalLinkedListNodeCache<T>
{
    private static readonly LinkedListNodeCache<T> GLOBAL_CACHE = new();

    public static LinkedListNode<T?> Acquire(T val) => GLOBAL_CACHE.Acquire(val);

    public static void Release(LinkedListNode<T?> node) => GLOBAL_CACHE.Release(node);
}
