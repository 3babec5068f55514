using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Footlights.Driver.Monkey;

/// <summary>One run of the game, driven by commands in another process of this same program.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _complaints;

    public GameProcess(string dataFolder, DateTimeOffset now)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = new UTF8Encoding(false),
        };
        // Run as "dotnet Footlights.Driver.dll", the program is the library that follows.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(GameProcess).Assembly.Location);
        }

        foreach (var argument in new[] { "--data-dir", dataFolder, "--now", now.ToString("O") })
        {
            start.ArgumentList.Add(argument);
        }

        _process = Process.Start(start)!;
        _complaints = Task.Factory.StartNew(_process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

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

    private T Ask<T>(string command)
    {
        Send(command);
        using var watchdog = new Timer(_ => _process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        return JsonSerializer.Deserialize<T>(_process.StandardOutput.ReadLine() ?? throw Ended(), Sight.Json)!;
    }

    private MonkeyFailure Ended()
    {
        _process.Kill();
        _process.WaitForExit();
        return new MonkeyFailure($"The game ended, with exit code {_process.ExitCode}: {_complaints.Result}");
    }
}
