using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Footlights.Server.Tests;

/// <summary>A real server over a small catalogue, and a client that speaks to it by hand.</summary>
internal sealed class TestServer : IDisposable
{
    public const string AppKey = "0123456789abcdef";
    public const string UserKey = "fedcba9876543210";
    public const string Device = "device-1";

    // printf 654321 | openssl dgst -sha1 -hmac saltsalt10 -binary | base64 | tr '+/' '-_' | tr -d =
    public const string Sig = "B60Di514bM4Whr-BmHzDqB8DON0";

    // printf %s "$(printf device-1 | openssl dgst -sha256 -hmac device-112345678 -r | cut -c-64)" | openssl md5
    public const string Sign = "a00061d90cb5f92ec4b7e2736b0c7d4c";

    private readonly HttpClient _http = new();
    private GameServer _server;

    public TestServer() => _server = Start();

    public string Folder { get; } = Directory.CreateTempSubdirectory("footlights-").FullName;

    public Uri Address => new(_server.Address);

    public ManualClock Clock { get; } = new();

    public string Token { get; set; } = "";

    /// <summary>What the server has warned of, in order.</summary>
    public List<string> Warnings { get; } = [];

    public static async Task<TestServer> WithPlayer()
    {
        var server = new TestServer();
        server.Token = TokenOf(await server.Register());
        return server;
    }

    public static string TokenOf(JsonNode login) => (string)login["data"]!["extra"]!["user_info"]!["access_token"]!;

    /// <summary>Stops the server cleanly, does what is asked to its folder meanwhile, and starts it again.</summary>
    public void Restart(Action? whileStopped = null)
    {
        _server.Dispose();
        whileStopped?.Invoke();
        _server = Start();
    }

    public Task<JsonNode> Register(
        string? key = null, string sig = Sig, string appId = "100000001", string device = Device) => Post(
        "/6/cgi/device_register",
        $"did={device}&key={key ?? device + "12345678"}",
        ("appid", appId),
        ("sid", "654321"),
        ("sig", sig));

    public Task<JsonNode> LogIn(string sign = Sign) => Post(
        "/6/cgi/device_login", $"did={Device}&sign={sign}", ("appid", "100000001"), ("sid", "654321"), ("sig", Sig));

    /// <summary>Makes an encrypted call with the token; the answer's <c>data</c> comes back decrypted.</summary>
    public async Task<JsonNode> Call(string path, string key, object? fields = null)
    {
        var map = JsonSerializer.SerializeToNode(fields ?? new { })!;
        map["token"] = Token;
        var answer = await Post(path, Encrypt(map.ToJsonString(), key), ("Appid", "100000001"), ("channel", "default"));
        if ((string?)answer["data"] is { } payload)
        {
            using var aes = Cipher(key);
            answer["data"] = JsonNode.Parse(aes.DecryptEcb(Convert.FromBase64String(payload), PaddingMode.PKCS7));
        }

        return answer;
    }

    public Task<JsonNode> Pay(string product) => Call("/1/product/pay", AppKey, new { product_id = product });

    /// <summary>The diamonds and then the owned products, as "240 010040002".</summary>
    public async Task<string> Wallet()
    {
        var assets = (await Call("/1/user/info", UserKey))["data"]!;
        var products = assets["assert_list"]!.AsArray().Select(asset => asset!["id"]);
        return string.Join(' ', [assets["coin_list"]![0]!["count"], .. products]);
    }

    public async Task<JsonNode> Post(string path, string body, params (string Name, string Value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _server.Address + path);
        request.Content = new StringContent(body);
        foreach (var (name, value) in headers)
        {
            request.Headers.Add(name, value);
        }

        using var response = await _http.SendAsync(request);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    /// <summary>What the game does when it has lost its device id, as the server's host.</summary>
    public bool TakeBack(string device) => _server.TakeBackLastAccount(device);

    public Task<string> Get(string path) => _http.GetStringAsync(new Uri(new Uri(_server.Address), path));

    public static string Encrypt(string json, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));
    }

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return aes;
    }

    private GameServer Start()
    {
        var secrets = new ServerSecrets
        {
            AppId = "100000001",
            AppSalt = "saltsalt10",
            AppSecret = AppKey,
            UserSecret = UserKey,
            LoginKeySuffix = "12345678",
        };
        var content = Path.Combine(AppContext.BaseDirectory, "Fixture");
        var options = new ServerOptions(Folder, content, secrets) { Clock = Clock, Warn = Warn };
        return GameServer.Start(options);

        void Warn(string warning)
        {
            lock (Warnings)
            {
                Warnings.Add(warning);
            }
        }
    }
}
