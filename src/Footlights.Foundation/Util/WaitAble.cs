namespace Footlights.Foundation.Util;

/// <summary>Awaited by a routine, holds it frame after frame until the handle completes.</summary>
public readonly struct WaitAble(ICompleted completed) : System.Collections.IEnumerator
{
    public ICompleted Completed { get; } = Guard.NotNull(completed);

    public object? Current => null;

    /// <summary>True for as long as the routine has to wait.</summary>
    public bool MoveNext() => !Completed.IsCompleted;

    public void Reset() { }

    public Wait GetAwaiter()
    {
        var steps = this;
        return Wait.Until(() => !steps.MoveNext());
    }
}
