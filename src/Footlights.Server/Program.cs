/*
 * Turns the command line into a ServerOptions, starts one GameServer and keeps the process alive
 * until a signal comes. Main answers bad arguments with exit code 2 and the start-up exceptions it
 * lists with 1, and leaves the server's life to Serve. Serve returns 1 if the server does not
 * become ready, and 0 once a signal has stopped it.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Footlights.Server;

/// <summary>Runs the server alone, until Ctrl+C or SIGTERM.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var arguments = new ConfigurationBuilder().AddCommandLine(args).Build();
        // A missing port becomes "0", which has the server take a free one; text outside 0 to
        // 65535, such as "70000", fails to parse and gets the usage line.
        if (arguments["data-dir"] is not { } dataFolder
            || arguments["content-dir"] is not { } contentFolder
            || !ushort.TryParse(arguments["port"] ?? "0", out var port))
        {
            Console.Error.WriteLine("usage: scripts/serve --data-dir D [--port N]");
            return 2;
        }

        try
        {
            return await Serve(new ServerOptions(dataFolder, contentFolder, SecretsFile.Load(dataFolder))
            {
                Port = port,
                Warn = Console.Error.WriteLine,
            });
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or SocketException or JsonException
                or InvalidDataException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    private static async Task<int> Serve(ServerOptions options)
    {
        var stop = new TaskCompletionSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        // Disposed before the two signal registrations, since usings unwind in reverse, so a
        // second signal during shutdown is still caught.
        using var server = GameServer.Start(options);
        // A failed start does not throw here; the status check below turns it into an exit code.
        await server.Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!server.Ready.IsCompletedSuccessfully)
        {
            // The server has said why.
            return 1;
        }

        Console.WriteLine($"Listening on {server.Address}");
        await stop.Task;
        return 0;

        void OnSignal(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before Serve could
            // dispose the server.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }
}
