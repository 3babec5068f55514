using Footlights.Game.Online;
using Footlights.Server;
using Microsoft.Data.Sqlite;

namespace Footlights.Hosting;

/// <summary>The game's own server, in the game's process, on a free loopback port.</summary>
/// <remarks>
/// The first request for it starts it, on that request's thread. So it delays no frame, and a game whose settings
/// point elsewhere never pays for it.
/// </remarks>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Lazy<GameServer> _server;

    public EmbeddedServer(DataFolder data, string contentFolder, HostOptions host)
    {
        // The settings belong to the game's thread, so they are read now.
        var settings = new OnlineSettings(data.Settings);
        var secrets = new ServerSecrets
        {
            AppId = settings.AppId,
            AppSalt = settings.AppSalt,
            AppSecret = settings.AppSecret,
            UserSecret = settings.UserSecret,
            LoginKeySuffix = settings.LoginKeySuffix,
        };
        var options = new ServerOptions(data.Path, contentFolder, secrets)
        {
            Clock = host.Clock,
            Luck = host.ServerLuck,
            Warn = EngineConsole.Warning,
        };
        if (host.VideoSpinsPerDay is { } spins)
        {
            options = options with { VideoSpinsPerDay = spins };
        }

        _server = new(() => GameServer.Start(options));
    }

    /// <summary>What a host gives the engine as its <see cref="Device.OwnServer"/>.</summary>
    public string Start() => _server.Value.Address;

    /// <inheritdoc cref="GameServer.TakeBackLastAccount"/>
    /// <remarks>It starts the server at once, on the calling thread, if no request has done so.</remarks>
    public bool TakeBackLastAccount(string deviceId)
    {
        try
        {
            return _server.Value.TakeBackLastAccount(deviceId);
        }
        catch (SqliteException error)
        {
            EngineConsole.Warning($"The game's own server could not give back the account: {error.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        if (_server.IsValueCreated)
        {
            _server.Value.Dispose();
        }
    }
}
