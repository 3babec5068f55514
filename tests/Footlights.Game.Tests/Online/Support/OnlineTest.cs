using System.Text.Json.Nodes;
using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Hosting;

namespace Footlights.Game.Tests.Online.Support;

/// <summary>Runs the client in a fresh engine, with known secrets, beside a stub and the game's own server.</summary>
[Collection(nameof(GameLoop))]
public abstract class OnlineTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("footlights-");
    private readonly List<string> _exceptions = [];
    private DataFolder _data = null!;
    private EmbeddedServer _server = null!;

    protected StubServer Stub { get; } = new();
    protected ManualClock Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));
    protected GameLoop Loop { get; private set; } = null!;

    public void Dispose()
    {
        Loop.Dispose();
        EngineLog.Written -= Collect;
        _server.Dispose();
        Stub.Dispose();
        _data.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(_exceptions);
    }

    /// <summary>Starts with every address set to <paramref name="server"/>; "" is the game's own.</summary>
    protected void Start(string server, params (string Name, string Value)[] settings)
    {
        WriteSettings(server, settings);
        _data = DataFolder.Open(_folder.FullName);
        var content = Path.Combine(AppContext.BaseDirectory, "Shop");
        _server = new EmbeddedServer(_data, content, Clock);
        var device = new Device { OwnServer = _server.Start };
        Loop = new GameLoop(new EngineOptions(_data, content) { Clock = Clock, Device = device });
        EngineLog.Written += Collect;

        // The channel and the version are read once for the process, so every test gives the same.
        LoginParameterManager.setAndroidChannelId("default");
        LoginParameterManager.setAndroidVersionName("1.0.0");
        LoginParameterManager.setAndroidId("android-1");
        App.Preferences.SetString("device_id", "device-1");
        BusinessSDK.Configure(OnlineSettings.Current);
    }

    /// <summary>Runs enough frames for a few requests to follow one another.</summary>
    protected void Settle()
    {
        for (var frame = 0; frame < 8; frame++)
        {
            Loop.WaitForBackgroundWork();
            Loop.Tick();
        }
    }

    /// <summary>What a call hands its callback, which it must call exactly once.</summary>
    protected T Outcome<T>(Action<Action<T>> call) => Assert.Single(Outcomes(call));

    protected List<T> Outcomes<T>(Action<Action<T>> call)
    {
        List<T> outcomes = [];
        call(outcomes.Add);
        Settle();
        return outcomes;
    }

    private void WriteSettings(string server, (string Name, string Value)[] extra)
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

        File.WriteAllText(Path.Combine(_folder.FullName, "settings.json"), settings.ToJsonString());
    }

    private void Collect(EngineLogKind kind, string message)
    {
        if (kind == EngineLogKind.Exception)
        {
            _exceptions.Add(message);
        }
    }
}
