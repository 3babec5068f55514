using Footlights.Server;

namespace Footlights.Game.Tests.Online.Support;

/// <summary>A separate server for a driven game, behind a stub that watches requests and can spoil some.</summary>
internal sealed class Relay : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly StubServer _front = new();
    private readonly GameServer _server;
    private int _taken;

    public Relay(DrivenGame game)
    {
        var secrets = SecretsFile.Load(game.DataFolder);
        _server = GameServer.Start(new ServerOptions(Path.Combine(game.DataFolder, "remote"), Built.Content, secrets));
        _front.Answer = request => request.Path == Spoiled ? Instead : Forward(request);
        game.Set("accountServer", _front.Address).Set("gameServer", _front.Address).Set("mallServer", _front.Address);
        game.Set("versionServer", _server.Address).Set("configServer", _server.Address);
    }

    /// <summary>The path whose requests never reach the server, and are answered with <see cref="Instead"/>.</summary>
    public string? Spoiled { get; set; }

    /// <summary>Null is silence.</summary>
    public StubServer.Reply? Instead { get; set; } = "<html>";

    /// <summary>The last words of the paths asked for since this was last called.</summary>
    public string TakeCalls()
    {
        var calls = _front.Requests.Skip(_taken).Select(request => Path.GetFileName(request.Path)).ToList();
        _taken += calls.Count;
        return string.Join(' ', calls);
    }

    public void Dispose()
    {
        _front.Dispose();
        _http.Dispose();
        _server.Dispose();
    }

    private StubServer.Reply Forward(StubServer.Request request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, _server.Address + request.Path);
        message.Content = new ByteArrayContent(request.Body);
        foreach (var name in (string[])["appid", "sid", "sig", "channel"])
        {
            message.Headers.Add(name, request.Headers[name]);
        }

        using var response = _http.Send(message);
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }
}
