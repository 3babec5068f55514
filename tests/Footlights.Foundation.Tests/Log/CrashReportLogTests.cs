/*
 * Sends lines through the static log to a crash report sink, then compares the engine's console
 * with the report file.
 */
namespace Footlights.Foundation.Tests.Log;

public sealed class CrashReportLogTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly CrashReportLog _sink = new("0123456789");

    public CrashReportLogTests() => LogJar.Init(_sink);

    public void Dispose()
    {
        // The log is static, so it gets another sink before this one is disposed; later lines
        // would otherwise go to a disposed sink.
        LogJar.Init(new LogRecorder());
        _sink.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void Every_line_reaches_the_console_and_all_but_errors_the_crash_report()
    {
        LogJar.Debug("Cook", "dish {0}", 1);
        LogJar.Warning("Cook", "smoke");
        LogJar.Error("Cook", "fire");
        // A null exception adds no line to either output.
        LogJar.Exception(null);

        Assert.Equal(
            ["Info Cook: dish 1", "Warning Cook: smoke", "Error Cook: fire"],
            _engine.Console.Select(line => $"{line.Kind} {line.Text}"));
        // The first line of the file is skipped, and the split drops two leading fields from each
        // other line.
        Assert.Equal(
            ["Debug Cook: dish 1", "Warning Cook: smoke"],
            _engine.ReadLog("crash-report.log")[1..].Select(line => line.Split(' ', 3)[2]));
    }

    /// <summary>
    /// The third case has its stray brace in the tag, so the tag can spoil the format too.
    /// </summary>
    [Theory]
    [InlineData("Cook", "reply {\"ret\":0}")]
    [InlineData("Cook", "dish {0}")]
    [InlineData("Co{ok", "dish")]
    public void A_bad_format_is_reported_once_and_never_thrown(string tag, string format)
    {
        LogJar.Info(tag, format);

        Assert.Equal(Assert.Single(_engine.TakeExceptions()), Assert.Single(_engine.Console).Text);
    }
}
