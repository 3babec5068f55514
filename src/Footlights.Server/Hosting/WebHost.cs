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

    public static async Task<WebHost> Start(Socket listener, ServerOptions options)
    {
        var catalogue = CatalogueReader.Read(options.ContentFolder, options.Warn);
        var database = Database.Open(options.DataFolder, options.Warn);
        var kestrel = CreateKestrel(listener);
        await kestrel.StartAsync(CreateRouter(options, catalogue, database), CancellationToken.None);
        return new WebHost(kestrel, database);
    }

    public void Dispose()
    {
        kestrel.Dispose();
        database.Dispose();
    }

    private static Router CreateRouter(ServerOptions options, Catalogue catalogue, Database database)
    {
        var router = new Router(options.Warn);
        var accounts = new AccountStore(database);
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

    private static KestrelServer CreateKestrel(Socket listener)
    {
        var server = new KestrelServerOptions { AddServerHeader = false };
        server.Limits.MaxRequestBodySize = MaxBodyBytes;
        server.Listen(listener.LocalEndPoint!, endpoint => endpoint.Protocols = HttpProtocols.Http1);

        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => listener, IOQueueCount = 1 };
        var transport = new SocketTransportFactory(Options.Create(sockets), NullLoggerFactory.Instance);
        return new KestrelServer(Options.Create(server), transport, NullLoggerFactory.Instance);
    }
}
