/*
 * Writes lines to the engine console after checking their level against Filter, which at Debug
 * lets every LogFilter level through. The level picks the console method, and LogException hands
 * over the exception itself.
 */
namespace Footlights.Foundation.Log;

/// <summary>The sink that writes to the engine's console.</summary>
internal sealed class EngineLog(Func<string, string, string>? formatFunc) : LogBase
{
    private readonly Func<string, string, string> FormatFunc = formatFunc ?? LogBaseHelper.DefaultFormatFunc;

    public LogFilter Filter => LogFilter.Debug;

    public void Log(LogFilter filter, string tag, string format, object?[] args)
    {
        if (!LogBaseHelper.IsShowLog(Filter, filter))
        {
            return;
        }

        // A line of level Exception that comes through Log is written as Info.
        Action<string> write = filter switch
        {
            LogFilter.Error => EngineConsole.Error,
            LogFilter.Warning => EngineConsole.Warning,
            _ => EngineConsole.Info,
        };
        // Composed inside the guard, since a placeholder without a matching argument makes
        // string.Format throw.
        EngineConsole.Guard(() => write(LogBaseHelper.Compose(FormatFunc, tag, format, args)));
    }

    public void LogException(Exception? ex)
    {
        if (ex is not null && LogBaseHelper.IsShowLog(Filter, LogFilter.Exception))
        {
            EngineConsole.Exception(ex);
        }
    }
}
