namespace Footlights.Foundation.NativeBridge;

/// <summary>
/// A class of the phone's native layer, served here by <see cref="DesktopServices"/>. Every call is recorded in the
/// game's log and none throws; one that the desktop cannot serve answers the default value.
/// </summary>
public sealed class NativeClass(string name)
{
    /// <summary>Stands for the phone's current activity in the calls that take one.</summary>
    public static NativeClass CurrentActivity { get; } = new("currentActivity");

    public void Call(string method, params object?[] args) => Call<object>(method, args);

    public T? Call<T>(string method, params object?[] args)
    {
        EngineConsole.Info($"[Native] {name}.{method}({string.Join(", ", args)})");
        object? answer = null;
        EngineConsole.Guard(() => answer = DesktopServices.Serve(method, args));
        return answer is T typed ? typed : default;
    }

    public override string ToString() => name;
}
