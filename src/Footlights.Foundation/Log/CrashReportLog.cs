namespace Footlights.Foundation.Log;

/// <summary>The sink that writes to the console, and leaves a trail of all but the errors for a crash report.</summary>
public sealed class CrashReportLog : LogBase, IDisposable
{
    private readonly CrashReporter _reporter;
    private readonly Func<string, string, string> FormatFunc;
    private readonly EngineLog mEngineLog;

    public CrashReportLog(string appId, Func<string, string, string>? formatFunc = null)
    {
        _reporter = new CrashReporter(type: 1, logLevel: 4, appId);
        FormatFunc = formatFunc ?? LogBaseHelper.DefaultFormatFunc;
        mEngineLog = new EngineLog(formatFunc);
    }

    public LogFilter Filter => LogFilter.Debug;

    public void Log(LogFilter filter, string tag, string format, object?[] args)
    {
        if (!LogBaseHelper.IsShowLog(Filter, filter))
        {
            return;
        }

        if (filter != LogFilter.Error)
        {
            Print(filter == LogFilter.Exception ? LogFilter.Debug : filter, tag, format, args);
        }

        mEngineLog.Log(filter, tag, format, args);
    }

    public void LogException(Exception? ex) => mEngineLog.LogException(ex);

    public void Dispose() => _reporter.Dispose();

    private void Print(LogFilter severity, string tag, string format, object?[] args)
    {
        try
        {
            _reporter.Print(severity, LogBaseHelper.Compose(FormatFunc, tag, format, args));
        }
        catch (Exception)
        {
            // The console sink meets the same bad format next, and reports it.
            _reporter.Print(severity, $"{tag}: {format}");
        }
    }
}
