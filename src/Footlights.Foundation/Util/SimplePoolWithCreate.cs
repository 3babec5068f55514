namespace Footlights.Foundation.Util;

/// <summary>An unbounded pool that hands out the object returned last, or makes a new one.</summary>
public sealed class SimplePoolWithCreate<T>(Func<T> createFunc)
{
    private readonly Stack<T> Pool = [];
    private readonly Func<T> CreateFunc = Guard.NotNull(createFunc);

    public int CreatedNodeCount { get; private set; }

    public int LastIndex => Pool.Count - 1;

    public T Acquire()
    {
        if (Pool.TryPop(out var data))
        {
            return data;
        }

        CreatedNodeCount++;
        return CreateFunc();
    }

    public void Back(T data) => Pool.Push(data);
}
