/*
 * Runs the driver as a child process and talks to it by lines: commands go to its input, and an
 * answer comes back as one line of JSON. Errors are gathered in the background from the start, and
 * become the message of the exception when the driver ends early.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Footlights.Game.Tests.Support;

/// <summary>One run of the driver. The game's managers are process-wide, so every run is a process of its own.</summary>
internal sealed class DriverProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _complaints;

    public DriverProcess(IEnumerable<string> arguments)
    {
        // No byte order mark, which would otherwise precede the first command.
        _process = Process.Start(new ProcessStartInfo("dotnet", [Built.Program("Footlights.Driver"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
        })!;
        // Read all along, as a full error pipe would block the driver.
        _complaints = Task.Factory.StartNew(_process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Reads no answer, so a line printed in reply would be taken for that of the next Ask.
    /// </summary>
    public void Send(string command)
    {
        try
        {
            _process.StandardInput.WriteLine(command);
        }
        catch (IOException)
        {
            throw Ended();
        }
    }

    public T Ask<T>(string command)
    {
        Send(command);
        // Killing a silent driver closes its output, so ReadLine returns null instead of waiting
        // forever.
        using var watchdog = new Timer(_ => _process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        return JsonSerializer.Deserialize<T>(_process.StandardOutput.ReadLine() ?? throw Ended(), Sight.Json)!;
    }

    public void Quit()
    {
        Send("quit");
        if (!_process.WaitForExit(Patience) || _process.ExitCode != 0)
        {
            throw Ended();
        }
    }

    /// <summary>Kills the process, if it still runs.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private InvalidOperationException Ended()
    {
        // The complaints are complete only once the process has ended, so Result could hang
        // without this.
        _process.Kill();
        return new InvalidOperationException($"The driver ended: {_complaints.Result}");
    }
}
