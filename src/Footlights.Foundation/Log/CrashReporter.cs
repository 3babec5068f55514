namespace Footlights.Foundation.Log;

/// <summary>Keeps the trail that a player can attach to a crash report. It stays on the machine.</summary>
internal sealed class CrashReporter : IDisposable
{
    private readonly LogFile _file = new(App.Data.PathOf("logs/crash-report.log"));

    public CrashReporter(int type, int logLevel, string appId) =>
        Print(LogFilter.Info, $"Session of {appId} began, reporter type {type}, log level {logLevel}");

    public void Print(LogFilter severity, string text) =>
        _file.Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {severity} {text}");

    public void Dispose() => _file.Dispose();
}
