namespace Footlights.Game.Online;

/// <summary>The online services' console log, which drops the lines below its limit.</summary>
public static class ZELDebug
{
    private static LogLevel limitLogLevel = LogLevel.Test;

    public static void SetLogLimit(LogLevel level) => limitLogLevel = level;

    public static void Log(string info, LogLevel level = LogLevel.Test)
    {
        if (level >= limitLogLevel)
        {
            EngineConsole.Info(info);
        }
    }

    public static void LogError(string info, LogLevel level = LogLevel.Test)
    {
        if (level >= limitLogLevel)
        {
            EngineConsole.Error(info);
        }
    }
}
