using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Footlights.Driver;

/// <summary>
/// One run of the driver, played by commands from another process. The game's managers are process-wide, so every run
/// of the game is a process of its own.
/// </summary>
public sealed class DriverProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly Task<string> _complaints;

    /// <param name="launcher">A command that runs the driver, such as one that runs it as another user.</param>
    public DriverProcess(IEnumerable<string> arguments, IReadOnlyList<string>? launcher = null)
    {
        string[] command = [.. launcher ?? [], "dotnet", Built.Program("Footlights.Driver"), .. arguments];
        _process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = new UTF8Encoding(false),
        })!;
        _complaints = Task.Factory.StartNew(_process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    /// <summary>The game's process.</summary>
    public int Id => _process.Id;

    /// <summary>Sends a command that prints nothing.</summary>
    /// <exception cref="DriverEndedException">The driver is no longer running.</exception>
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

    /// <summary>Sends a command that prints one JSON line, and reads it.</summary>
    /// <exception cref="DriverEndedException">The driver ended, or did not answer in time.</exception>
    public T Ask<T>(string command)
    {
        Send(command);
        using var watchdog = new Timer(_ => _process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        return JsonSerializer.Deserialize<T>(_process.StandardOutput.ReadLine() ?? throw Ended(), Sight.Json)!;
    }

    public Sight Look() => Ask<Sight>("dump");

    public Probe Probe() => Ask<Probe>("probe");

    /// <summary>Closes the game as a player would.</summary>
    public void Quit()
    {
        Send("quit");
        if (!_process.WaitForExit(Patience) || _process.ExitCode != 0)
        {
            throw Ended();
        }
    }

    /// <summary>For a driver that ends by itself, as one that cannot start does: how, and what it said.</summary>
    public (int ExitCode, string Complaints) WaitForEnd()
    {
        if (!_process.WaitForExit(StartPatience))
        {
            throw Ended();
        }

        return (_process.ExitCode, _complaints.Result);
    }

    /// <summary>Ends the process at once, as a power cut would; also what disposing does if it still runs.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private DriverEndedException Ended()
    {
        Kill();
        return new DriverEndedException($"The driver ended, with exit code {_process.ExitCode}: {_complaints.Result}");
    }
}
