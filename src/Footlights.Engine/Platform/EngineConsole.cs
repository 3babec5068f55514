/*
 * Stamps each message with UTC time, appends it to the log that DataFolder sets, then passes kind
 * and unstamped text to Written. Guard feeds caught exceptions into the same path.
 */
namespace Footlights.Engine.Platform;

public enum EngineConsoleKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine's console: logs/game.log, never standard output.</summary>
public static class EngineConsole
{
    public static event Action<EngineConsoleKind, string>? Written;

    /// <summary>
    /// Null until a DataFolder opens and again once it is disposed; messages then reach only
    /// Written.
    /// </summary>
    internal static LogFile? File { get; set; }

    public static void Info(string message) => Write(EngineConsoleKind.Info, message);

    public static void Warning(string message) => Write(EngineConsoleKind.Warning, message);

    public static void Error(string message) => Write(EngineConsoleKind.Error, message);

    public static void Exception(Exception error) => Write(EngineConsoleKind.Exception, error.ToString());

    /// <summary>Runs game code so that its exception is logged and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(EngineConsoleKind kind, string message)
    {
        File?.Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {kind} {message}");
        // Handlers run on the calling thread, which can be FileWriter's background task rather
        // than the frame loop.
        Written?.Invoke(kind, message);
    }
}
