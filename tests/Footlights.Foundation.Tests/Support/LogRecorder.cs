// The log, the stage and the managers are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Footlights.Foundation.Tests.Support;

/// <summary>Installs itself as the log's sink and keeps what is logged.</summary>
internal sealed class LogRecorder : LogBase
{
    private readonly List<(LogFilter Level, string Text)> _lines = [];

    public LogRecorder() => LogJar.Init(this);

    public List<Exception> Exceptions { get; } = [];

    public IEnumerable<string> Errors => At(LogFilter.Error);

    public IEnumerable<string> At(LogFilter level) =>
        _lines.Where(line => line.Level == level).Select(line => line.Text);

    public void Log(LogFilter filter, string tag, string format, object?[] args) =>
        _lines.Add((filter, string.Format(format, args)));

    public void LogException(Exception? ex) => Exceptions.Add(ex!);
}
