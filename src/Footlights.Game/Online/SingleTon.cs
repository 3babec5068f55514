namespace Footlights.Game.Online;

/// <summary>The base of the online services' singletons, each created on first use and kept for the process.</summary>
public abstract class SingleTon<T> where T : SingleTon<T>, new()
{
    private static readonly Lazy<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
