namespace Footlights.Foundation.Util;

/// <summary>Work in flight that a routine can wait for.</summary>
public interface ICompleted
{
    bool IsCompleted { get; }
}
