using System.Net;
using System.Net.Sockets;
using Footlights.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace Footlights.Server;

/// <summary>The game's server, running in the background of whichever process starts it.</summary>
public sealed class GameServer : IDisposable
{
    private readonly Task<WebHost> _host;

    private GameServer(Socket listener, ServerOptions options)
    {
        Address = $"http://{listener.LocalEndPoint}";
        _host = Task.Run(() => StartHost(listener, options));
    }

    /// <summary>The base address, usable at once: an early request waits until the server is up.</summary>
    public string Address { get; }

    /// <summary>Completes when requests are being answered, or fails with the reason why they never will be.</summary>
    public Task Ready => _host;

    /// <summary>Takes a loopback port and returns; the rest of the start-up happens on another thread.</summary>
    public static GameServer Start(ServerOptions options)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        listener.Listen();
        return new GameServer(listener, options);
    }

    /// <summary>
    /// Gives the account that a login opened last to a new device id, once the server is up, for the game that runs it
    /// and has lost the id of its own. False when there is no such account, or no server to hold one.
    /// </summary>
    /// <exception cref="SqliteException">The database would not do it.</exception>
    public bool TakeBackLastAccount(string deviceId)
    {
        Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return _host.IsCompletedSuccessfully && _host.Result.TakeBackLastAccount(deviceId);
    }

    public void Dispose()
    {
        Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (_host.IsCompletedSuccessfully)
        {
            _host.Result.Dispose();
        }
    }

    private static async Task<WebHost> StartHost(Socket listener, ServerOptions options)
    {
        try
        {
            return await WebHost.Start(listener, options);
        }
        catch (Exception error)
        {
            // A folder or database that cannot be used is the owner's to mend, and its message says enough.
            var isOwners = error is IOException or UnauthorizedAccessException or SqliteException;
            var reason = isOwners ? error.Message : $"{error}";
            options.Warn($"The server did not start, with its data in {options.DataFolder}: {reason}");

            // With the port closed, clients fail at once instead of waiting for their time-out.
            listener.Dispose();
            throw;
        }
    }
}
