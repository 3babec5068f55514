/*
 * Tests what surrounds the server's own logic: the policy pages, the limits on connections and
 * slow bodies, the settings file with its secrets, and the file modes of the data. The connection
 * tests speak HTTP over raw sockets, because they must stop in the middle of a request, which an
 * ordinary client would not do. One test leaves the network out and puts ConnectionBudget over a
 * made-up transport, so that each accept can be counted.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Footlights.Server.Hosting;
using Microsoft.AspNetCore.Connections;

namespace Footlights.Server.Tests;

public sealed class HostingTests
{
    [Theory]
    [InlineData("/policies/terms-cn", "用户协议")]
    [InlineData("/policies/0123456789abcdef0123456789abcdef", "隐私政策")]
    public async Task ThePoliciesAreServed(string path, string title)
    {
        using var server = new TestServer();

        Assert.Contains(title, await server.Get(path));
    }

    [Fact]
    public async Task AFloodOfIdleConnectionsClosesTheIdlestButNoneInTheMiddleOfARequest()
    {
        using var server = new TestServer();
        await server.Get("/h5/lotterydraw.html");
        using var slow = await Connect(server);
        var body = """{"token":"guess"}""";
        var head = $"POST /h5/lottery/state HTTP/1.1\r\nHost: x\r\nContent-Length: {body.Length}\r\n\r\n";
        // The head promises the whole body but only four bytes of it follow, so this request is
        // under way while the flood comes in.
        await slow.SendAsync(Encoding.ASCII.GetBytes(head + body[..4]));
        // Gives the server time to start on the request, so that the connection no longer counts
        // as idle.
        await Task.Delay(200);

        var flood = await Task.WhenAll(Enumerable.Range(0, 600).Select(_ => Connect(server)));
        // An answer to the rest proves that the connection outlived the flood; 1001 is simply the
        // reply to an unknown token.
        await slow.SendAsync(Encoding.ASCII.GetBytes(body[4..]));
        var answer = new byte[4096];
        var read = await slow.ReceiveAsync(answer).WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Contains("\"ret\":1001", Encoding.UTF8.GetString(answer, 0, read));
        Assert.Contains("\"prizes\"", await server.Get("/h5/lotterydraw.html"));

        // The server keeps at most 256 open, and writes nothing to an idle one: one that reads is one that it closed.
        for (var closing = Stopwatch.StartNew(); Closed(flood) < flood.Length - 256; await Task.Delay(100))
        {
            Assert.True(closing.Elapsed < TimeSpan.FromSeconds(10), $"{Closed(flood)} of the flood were closed.");
        }

        foreach (var socket in flood)
        {
            socket.Dispose();
        }
    }

    [Fact]
    public async Task BodiesThatTrickleInAreCutOffSoonAndLeaveRoomForTheGamesRequests()
    {
        using var server = new TestServer();
        await server.Get("/h5/lotterydraw.html");
        using var stop = new CancellationTokenSource();
        var head = Encoding.ASCII.GetBytes(
            "POST /h5/lottery/state HTTP/1.1\r\nHost: x\r\nContent-Length: 65000\r\n\r\n");

        // Each at 300 bytes a second, faster than the transport's own least rate, and more of
        // them than there are seats.
        async Task<bool> Trickle()
        {
            using var socket = await Connect(server);
            try
            {
                await socket.SendAsync(head);
                // Started before the body and not awaited, so that the loop can notice an early
                // answer between two pieces.
                var answer = socket.ReceiveAsync(new byte[256]);
                for (var sent = 0; sent < 65000 && !answer.IsCompleted && !stop.IsCancellationRequested; sent += 30)
                {
                    // Waits a tenth of a second, or less if the answer comes; 30 bytes each time
                    // make the 300 a second.
                    await Task.WhenAny(answer, Task.Delay(100));
                    await socket.SendAsync(new byte[30]);
                }

                return answer.IsCompleted;
            }
            catch (SocketException)
            {
                // Cut off by the server.
                return true;
            }
        }

        var tricklers = Enumerable.Range(0, 300).Select(_ => Trickle()).ToArray();
        // Lets the slow requests take the seats before the game's request asks for one.
        await Task.Delay(1000);
        var asked = System.Diagnostics.Stopwatch.StartNew();
        var page = await server.Get("/h5/lotterydraw.html").WaitAsync(TimeSpan.FromSeconds(20));
        var waited = asked.Elapsed;
        // Must come before the wait below, or the slow clients that were not cut off would go on
        // sending.
        stop.Cancel();
        var cutOff = await Task.WhenAll(tricklers);

        Assert.Contains("\"prizes\"", page);
        // Leaves room for one round of bodies to run out of time, with some slack, but not for
        // two.
        Assert.True(waited < Router.BodyTime * 1.6, $"The game's request waited {waited.TotalSeconds:0.0} s.");
        Assert.Contains(true, cutOff);
    }

    [Fact]
    public async Task AClientThatLeavesInTheMiddleOfItsBodyIsLoggedInOneLine()
    {
        using var server = new TestServer();
        await server.Get("/h5/lotterydraw.html");
        // Warnings up to here are skipped below, so that only those from the broken request are
        // counted.
        var warned = server.Warnings.Count;
        using (var socket = await Connect(server))
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(
                "POST /h5/lottery/state HTTP/1.1\r\nHost: x\r\nContent-Length: 1000\r\n\r\n{\"token\""));
            await Task.Delay(200);
            // A linger time of zero makes the disposal reset the connection at once instead of
            // closing it in an orderly way.
            socket.LingerState = new LingerOption(true, 0);
        }

        await server.Get("/h5/lotterydraw.html");
        var line = Assert.Single(server.Warnings.Skip(warned));
        Assert.StartsWith("POST /h5/lottery/state: the client left before its request had arrived", line);
        Assert.DoesNotContain("\n", line);
    }

    // However late the connections' own work runs, room is made before each accept: no more are open than allowed.
    [Fact]
    public async Task NoConnectionIsAcceptedBeyondTheBudgetUntilAnIdleOneIsClosedToMakeRoom()
    {
        var budget = new ConnectionBudget(2);
        var transport = new EndlessTransport();
        // The listener is the gated one, so each accept passes the budget before it reaches the
        // transport.
        var listener = await budget.Gate(transport).BindAsync(new IPEndPoint(IPAddress.Loopback, 0));
        async Task<ConnectionContext> Open()
        {
            var connection = (await listener.AcceptAsync())!;
            // The handler does nothing but wait until its connection is closed, as an idle client
            // would. The empty continuation swallows the cancellation that ends the wait.
            var held = budget.Admit(open => Task.Delay(Timeout.Infinite, open.ConnectionClosed).ContinueWith(_ => { }));
            // Not awaited, since it ends only with the connection.
            _ = held(connection);
            return connection;
        }

        var first = await Open();
        var second = await Open();
        ConnectionContext third;
        Task<ConnectionContext?> fourth;
        using (budget.Serving(second.ConnectionId))
        {
            // Both places are taken and the second is busy, so only the first can be closed for
            // this one.
            third = await Open();
            Assert.True(first.ConnectionClosed.IsCancellationRequested, "The idle one was closed to make room.");

            // Ends before the second's serving does, so the third is then the one idle longest.
            using var busy = budget.Serving(third.ConnectionId);
            fourth = listener.AcceptAsync().AsTask();
            await Task.Delay(300);
            Assert.False(fourth.IsCompleted, "While every connection is busy, the next one waits.");
            // The transport always has a connection ready, so a count of 3 shows that the fourth
            // was held back before the accept and not after it.
            Assert.Equal(3, transport.Accepted);
        }

        Assert.NotNull(await fourth.WaitAsync(TimeSpan.FromSeconds(5)));
        Assert.Equal(4, transport.Accepted);
        bool[] closed =
            [second.ConnectionClosed.IsCancellationRequested, third.ConnectionClosed.IsCancellationRequested];
        // The third had to go, although the second was opened earlier: what counts is how long a
        // connection has been idle, not its age.
        Assert.Equal([false, true], closed);
    }

    [Fact]
    public void MissingSecretsAreInventedOnceAndOtherSettingsKept()
    {
        var folder = Directory.CreateTempSubdirectory("footlights-");
        var path = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(path, """{ "appId": "123456789", "channel": "7100001" }""");

        var first = SecretsFile.Load(folder.FullName);

        Assert.Equal("123456789", first.AppId);
        // Loading again gives equal values only if the secrets invented the first time were
        // written to the file.
        Assert.Equivalent(first, SecretsFile.Load(folder.FullName));
        // The channel must survive the rewriting of the file.
        Assert.Contains("7100001", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("appSecret", "\"fifteen letters\"")]
    [InlineData("userSecret", "12")]
    [InlineData("appSalt", "\"\"")]
    [InlineData("loginKeySuffix", "\"1234 678\"")]
    [InlineData("appId", "[1, 2]")]
    public void ASecretThatCannotBeUsedStopsTheStartAndIsKept(string name, string value)
    {
        // The cases cover a text of fifteen characters, a bare number, an empty text, a text with
        // a space in it and an array.
        var folder = Directory.CreateTempSubdirectory("footlights-");
        var path = Path.Combine(folder.FullName, "settings.json");
        var settings = $$"""{ "{{name}}": {{value}} }""";
        File.WriteAllText(path, settings);

        var refusal = Assert.Throws<InvalidDataException>(() => SecretsFile.Load(folder.FullName));

        Assert.StartsWith($"{path}: its {name} is not ", refusal.Message);
        // The refused file must keep its text exactly, with nothing invented in place of the bad
        // value.
        Assert.Equal(settings, File.ReadAllText(path));
        folder.Delete(recursive: true);
    }

    [UnixFact("file modes")]
    [UnsupportedOSPlatform("windows")]
    public async Task TheDataFolderAndTheDatabaseAreTheOwnersAlone()
    {
        using var server = new TestServer();
        // Opens the folder to everyone for reading (rwxr-xr-x), so that the restart has something
        // to tighten.
        File.SetUnixFileMode(server.Folder, (UnixFileMode)0b111_101_101);
        server.Restart();
        await server.Register();

        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(server.Folder));
        var files = Directory.GetFiles(server.Folder)
            .ToDictionary(file => Path.GetFileName(file), File.GetUnixFileMode);
        // The -wal and -shm files are SQLite's companions to an open database, so the modes are
        // read while the server runs.
        Assert.Superset(
            new HashSet<string> { "server.db", "server.db-wal", "server.db-shm", "server.db.backup" },
            files.Keys.ToHashSet());
        Assert.All(files.Values, mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
    }

    /// <summary>
    /// Polls without waiting; a connection closed by the other side counts as readable.
    /// </summary>
    private static int Closed(Socket[] sockets) => sockets.Count(socket => socket.Poll(0, SelectMode.SelectRead));

    private static async Task<Socket> Connect(TestServer server)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(server.Address.Host, server.Address.Port);
        return socket;
    }

    /// <summary>A transport on which a connection is always waiting to be accepted.</summary>
    private sealed class EndlessTransport : IConnectionListenerFactory, IConnectionListener
    {
        public int Accepted { get; private set; }

        public EndPoint EndPoint { get; private set; } = new IPEndPoint(IPAddress.Loopback, 0);

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel = default) =>
            ValueTask.FromResult<IConnectionListener>(this);

        public ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
        {
            Accepted++;
            // The running count serves as the connection's id, which keeps the ids distinct for
            // Serving.
            return ValueTask.FromResult<ConnectionContext?>(new DefaultConnectionContext($"{Accepted}"));
        }

        public ValueTask UnbindAsync(CancellationToken cancel = default) => ValueTask.CompletedTask;

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
