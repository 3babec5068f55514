using System.Net.Sockets;
using Footlights.Server.Accounts;
using Footlights.Server.Extras;
using Footlights.Server.Protocol;
using Footlights.Server.Shop;
using Footlights.Server.Site;
using Footlights.Server.Storage;
using Footlights.Server.Turntable;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Footlights.Server.Hosting;

/// <summary>Puts the features together and serves them with Kestrel.</summary>
/// <remarks>
/// There is no generic host: its container, configuration watchers and signal handlers would cost the game memory and
/// start-up time, and take Ctrl+C away from it.
/// </remarks>
internal sealed class WebHost(KestrelServer kestrel, Database database) : IDisposable
{
    private const int MaxBodyBytes = 64 * 1024;

    // Far below the 1024 files that a process may have open by default, with room for the game's own.
    private const int MostConnections = 256;

    public static async Task<WebHost> Start(Socket listener, ServerOptions options)
    {
        var catalogue = CatalogueReader.Read(options.ContentFolder, options.Warn);
        var database = Database.Open(options.DataFolder, options.Warn);
        var connections = new ConnectionBudget(MostConnections);
        var kestrel = CreateKestrel(listener, connections);
        await kestrel.StartAsync(CreateRouter(options, catalogue, database, connections), CancellationToken.None);
        return new WebHost(kestrel, database);
    }

    /// <inheritdoc cref="AccountRecovery.TakeBack"/>
    public bool TakeBackLastAccount(string deviceId) => new AccountRecovery(database).TakeBack(deviceId);

    public void Dispose()
    {
        kestrel.Dispose();
        database.Dispose();
    }

    private static Router CreateRouter(
        ServerOptions options, Catalogue catalogue, Database database, ConnectionBudget connections)
    {
        var router = new Router(connections, options.Warn);
        var accounts = new AccountStore(database, options.Clock);
        var wallets = new Wallets(database);
        var api = new EncryptedApi(router, options.Secrets, accounts);

        new LoginEndpoints(options.Secrets, accounts).Map(router);
        new UserEndpoints(catalogue, wallets).Map(api);
        new ShopEndpoints(catalogue, wallets, options.Clock).Map(api, router);
        new TurntableEndpoints(accounts, new Spins(database, wallets, options), options.VideoSpinsPerDay).Map(router);
        new SideLineEndpoints(database, wallets).Map(api);
        new LeadEndpoints(database, catalogue, wallets).Map(api);
        StatusEndpoints.Map(api, options.Clock);
        SiteEndpoints.Map(router);
        return router;
    }

    private static KestrelServer CreateKestrel(Socket listener, ConnectionBudget connections)
    {
        var server = new KestrelServerOptions { AddServerHeader = false };
        server.Limits.MaxRequestBodySize = MaxBodyBytes;

        // A connection that says nothing gives its place back soon: the client opens another when it has a request.
        server.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(10);
        server.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
        server.Listen(listener.LocalEndPoint!, endpoint =>
        {
            endpoint.Protocols = HttpProtocols.Http1;
            endpoint.Use(connections.Admit);
        });

        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => listener, IOQueueCount = 1 };
        var transport = new SocketTransportFactory(Options.Create(sockets), NullLoggerFactory.Instance);
        return new KestrelServer(Options.Create(server), connections.Gate(transport), NullLoggerFactory.Instance);
    }
}
