namespace Footlights.Foundation.Util;

/// <summary>Lets a routine write <c>await handle.ToWait()</c>.</summary>
public static class CompletedUtil
{
    public static WaitAble ToWait(this ICompleted self) => new(Guard.NotNull(self));
}
