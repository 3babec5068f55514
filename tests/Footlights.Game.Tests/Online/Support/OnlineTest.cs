using System.Text.Json.Nodes;
using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Hosting;

namespace Footlights.Game.Tests.Online.Support;

/// <summary>Runs the client in a fresh engine, with known secrets, beside a stub and the game's own server.</summary>
[Collection(nameof(GameLoop))]
public abstract class OnlineTest : IDisposable
{
    private EmbeddedServer _server = null!;

    protected StubServer Stub { get; } = new();
    protected TestEngine Engine { get; private set; } = null!;

    public void Dispose()
    {
        _server.Dispose();
        Stub.Dispose();
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts with every address set to <paramref name="server"/>; "" is the game's own.</summary>
    protected void Start(string server, params (string Name, string Value)[] settings)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "Shop");
        var device = new Device { OwnServer = () => _server.Start() };
        Engine = new TestEngine(content, SettingsFor(server, settings), device);
        _server = new EmbeddedServer(App.Data, content, new HostOptions(App.Data.Path) { Clock = Engine.Clock });

        // The channel and the version are read once for the process, so every test gives the same.
        LoginParameterManager.setAndroidChannelId("default");
        LoginParameterManager.setAndroidVersionName("1.0.0");
        LoginParameterManager.setAndroidId("android-1");
        App.Preferences.SetString("device_id", "device-1");
        BusinessSDK.Configure(OnlineSettings.Current);
    }

    /// <summary>Runs enough frames for a few requests to follow one another.</summary>
    protected void Settle() => Engine.Frames(8, secondsEach: 0);

    /// <summary>What a call hands its callback, which it must call exactly once.</summary>
    protected T Outcome<T>(Action<Action<T>> call) => Assert.Single(Outcomes(call));

    protected List<T> Outcomes<T>(Action<Action<T>> call)
    {
        List<T> outcomes = [];
        call(outcomes.Add);
        Settle();
        return outcomes;
    }

    private static JsonObject SettingsFor(string server, (string Name, string Value)[] extra)
    {
        var settings = new JsonObject
        {
            ["appId"] = "100000001",
            ["appSalt"] = "saltsalt10",
            ["appSecret"] = "0123456789abcdef",
            ["userSecret"] = "fedcba9876543210",
            ["sid"] = "654321",
            ["loginKeySuffix"] = "12345678",
        };
        string[] servers = ["account", "game", "mall", "version", "config", "promotion"];
        foreach (var (name, value) in servers.Select(role => (role + "Server", server)).Concat(extra))
        {
            settings[name] = value;
        }

        return settings;
    }
}
