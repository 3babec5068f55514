namespace Footlights.Foundation.Log;

/// <summary>Where <see cref="LogJar"/> sends its lines; a sink never throws.</summary>
public interface LogBase
{
    void Log(LogFilter filter, string tag, string format, object?[] args);

    void LogException(Exception? ex);
}
