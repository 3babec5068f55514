/*
 * Passes tagged lines and exceptions to the one sink held in Log. Until Init replaces it, that
 * sink is an EngineLog with the console format, so Debug("Pool", "size:{0}", 3) gives "#Pool#
 * size:3".
 */
namespace Footlights.Foundation.Log;

/// <summary>The tagged log; a format has numbered placeholders, so pass outside text as an argument.</summary>
public static class LogJar
{
    private static LogBase Log = new EngineLog(LogBaseHelper.ConsoleFormatFunc);

    /// <summary>
    /// A null sink is refused here, because the log methods use Log without a check.
    /// </summary>
    public static void Init(LogBase log) => Log = log ?? throw new ArgumentNullException(nameof(log));

    public static void Debug(string tag, string format, params object?[] args) =>
        Log.Log(LogFilter.Debug, tag, format, args);

    public static void Info(string tag, string format, params object?[] args) =>
        Log.Log(LogFilter.Info, tag, format, args);

    public static void Warning(string tag, string format, params object?[] args) =>
        Log.Log(LogFilter.Warning, tag, format, args);

    public static void Error(string tag, string format, params object?[] args) =>
        Log.Log(LogFilter.Error, tag, format, args);

    public static void Exception(Exception? ex) => Log.LogException(ex);
}
