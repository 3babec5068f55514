/*
 * Checks that a log file does not come back after closing, does not block its caller, and stays
 * within its size by moving older lines aside. Each test works in a temporary folder that Dispose
 * removes.
 */
using System.Diagnostics;

namespace Footlights.Engine.Tests.Platform;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_line_that_comes_after_the_log_is_closed_brings_back_neither_the_file_nor_its_folder()
    {
        var log = new LogFile(_folder["logs/game.log"]);
        log.Append("before");
        log.Dispose();
        Directory.Delete(_folder["logs"], recursive: true);

        log.Append("from a thread that is late");

        Assert.False(Directory.Exists(_folder["logs"]));
    }

    [Fact]
    public async Task A_named_pipe_in_place_of_the_log_holds_no_line_up()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Opening a pipe for writing normally waits for a reader, and this one has none.
        await Process.Start("mkfifo", [_folder["game.log"]]).WaitForExitAsync();
        var log = new LogFile(_folder["game.log"]);

        var append = Task.Run(() => log.Append("a line that nothing reads"));
        Assert.Same(append, await Task.WhenAny(append, Task.Delay(TimeSpan.FromSeconds(10))));
        // Only now: a line still held up would hold the closing up too.
        log.Dispose();
    }

    [Fact]
    public void A_log_that_outgrows_its_bound_keeps_one_older_generation_and_goes_on()
    {
        using var log = new LogFile(_folder["game.log"], maxBytes: 10);

        // "first line" alone fills the 10 bytes, so each further line starts a new file. The
        // second change replaces the older generation, and "first line" is gone.
        foreach (var line in (string[])["first line", "second line", "third"])
        {
            log.Append(line);
        }

        Assert.Equal(["second line"], File.ReadAllLines(_folder["game.log.old"]));
        Assert.Equal(["third"], File.ReadAllLines(_folder["game.log"]));
    }
}
