namespace Footlights.Foundation.AssetLoader;

/// <summary>A count of users that starts at 1 and calls its owner on reaching 0.</summary>
public sealed class ReferenceCount(Action onDestroy)
{
    private const string TAG = "ReferenceCount";

    private readonly Action OnDestroy = Guard.NotNull(onDestroy);

    public int RefCount { get; set; } = 1;

    /// <summary>Set by the owner once it has really let go.</summary>
    public bool IsDestroyed { get; set; }

    public void IncrementCount()
    {
        if (IsDestroyed)
        {
            LogJar.Error(TAG, "IncrementCount(), already destroyed");
            return;
        }

        RefCount++;
    }

    public void DecrementCount()
    {
        if (IsDestroyed)
        {
            LogJar.Error(TAG, "DecrementCount(), already destroyed");
        }
        else if (--RefCount <= 0)
        {
            OnDestroy();
        }
    }

    public void Reset() => (RefCount, IsDestroyed) = (1, false);
}
