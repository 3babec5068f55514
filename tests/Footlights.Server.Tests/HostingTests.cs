using System.Net.Sockets;
using System.Text;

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
        await slow.SendAsync(Encoding.ASCII.GetBytes(head + body[..4]));
        await Task.Delay(200);

        var flood = await Task.WhenAll(Enumerable.Range(0, 600).Select(_ => Connect(server)));
        await slow.SendAsync(Encoding.ASCII.GetBytes(body[4..]));
        var answer = new byte[4096];
        var read = await slow.ReceiveAsync(answer).WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Contains("\"ret\":1001", Encoding.UTF8.GetString(answer, 0, read));
        Assert.Contains("\"prizes\"", await server.Get("/h5/lotterydraw.html"));
        foreach (var socket in flood)
        {
            socket.Dispose();
        }
    }

    [Fact]
    public void MissingSecretsAreInventedOnceAndOtherSettingsKept()
    {
        var folder = Directory.CreateTempSubdirectory("footlights-");
        var path = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(path, """{ "appId": "123456789", "channel": "7100001" }""");

        var first = SecretsFile.Load(folder.FullName);

        Assert.Equal("123456789", first.AppId);
        Assert.Equivalent(first, SecretsFile.Load(folder.FullName));
        Assert.Contains("7100001", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task TheDataFolderAndTheDatabaseAreTheOwnersAlone()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var server = new TestServer();
        File.SetUnixFileMode(server.Folder, (UnixFileMode)0b111_101_101);
        server.Restart();
        await server.Register();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(server.Folder));
        var files = Directory.GetFiles(server.Folder).ToDictionary(file => Path.GetFileName(file), File.GetUnixFileMode);
        Assert.Superset(new HashSet<string> { "server.db", "server.db-wal", "server.db-shm", "server.db.backup" }, files.Keys.ToHashSet());
        Assert.All(files.Values, mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
    }

    private static async Task<Socket> Connect(TestServer server)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(server.Address.Host, server.Address.Port);
        return socket;
    }
}
