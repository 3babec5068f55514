using System.Text.Json.Nodes;
using Footlights.Game.Shell;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.Online;

/// <summary>The start-up data chain, in the whole game.</summary>
public sealed class LaunchTests : IDisposable
{
    private const string Login = "device_register device_login";
    private const string Fetches = "info list getAdProducts";

    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSaveIsUploadedFromTheSecondLaunchOnUntilTheServerTakesIt()
    {
        using var relay = new Relay(_game.Set("imei", "tester").Set("testDevices", new JsonArray("tester")));

        Launch(diamonds: "300").Tap("设置");
        for (var taps = 0; taps < 8; taps++)
        {
            _game.Tap("BtnDebug");
        }

        _game.Stop();
        Assert.Equal($"{Login} {Fetches}", relay.TakeCalls());

        relay.Spoiled = "/1/user/sync";
        Launch(diamonds: "300").Stop();
        Assert.Equal($"{Login} sync {Fetches}", relay.TakeCalls());

        relay.Spoiled = null;
        Launch(diamonds: "10300").Stop();
        Assert.Equal($"{Login} sync {Fetches}", relay.TakeCalls());
        Assert.Contains(_game.Log, line => line.Contains("ItemID:Hairstyle0001,") && line.Contains(",Bed0001,"));

        Launch(diamonds: "10300").Stop();
        Assert.Equal($"{Login} {Fetches}", relay.TakeCalls());
        Assert.False(File.Exists(Path.Combine(_game.DataFolder, "server.db")), "The game's own server ran too.");
    }

    [Fact]
    public void TheOwnServerNeedsNoSettingsAndNoSecretReachesTheLogs()
    {
        Launch(diamonds: "300").Stop();

        var logs = string.Concat([.. _game.Log, .. _game.Analytics]);
        string[] secrets =
        [
            .. Members("preferences.json", "device_id", "access_token"),
            .. Members("settings.json", "appSalt", "appSecret", "userSecret", "loginKeySuffix"),
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logs));
    }

    [Theory]
    [InlineData("/1/user/info", false, "获取用户信息数据失败!", "info")]
    [InlineData("/1/user/info", true, "获取用户信息数据失败!", "info")]
    [InlineData("/2/product/list", false, "网络连接错误，请检查您的网络!", "info list")]
    [InlineData("/1/product/getAdProducts", false, "网络连接错误，请检查您的网络!", Fetches)]
    public void AFailedFetchEndsTheChainWithAToast(string path, bool isSilent, string toast, string calls)
    {
        using var relay = new Relay(_game.Set("requestTimeoutSeconds", isSilent ? 3 : 10));
        (relay.Spoiled, relay.Instead) = (path, isSilent ? null : relay.Instead);

        _game.Start().WaitForText(toast);

        AssertPlayable();
        Assert.Equal($"{Login} {calls}", relay.TakeCalls());
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""[null,{},{"id":"1","category_id":"02001"},{"id":"020010003","category_id":"02001"}]""")]
    public void GapsInTheAssetListDoNotBreakTheChain(string assets)
    {
        // This channel's payloads are plain JSON.
        using var relay = new Relay(_game.Set("channel", "111111")) { Spoiled = "/1/user/info" };
        var payload = $$"""{"coin_list":[{"type":2,"count":777}],"assert_list":{{assets}}}""";
        relay.Instead = new JsonObject { ["data"] = payload }.ToJsonString();

        Launch(diamonds: "777");

        Assert.Equal($"{Login} {Fetches}", relay.TakeCalls());
    }

    [Fact]
    public void WithTheServerDownTheLastKnownDiamondsStay()
    {
        Launch(diamonds: "300").Stop();
        _game.Set("accountServer", StubServer.UnusedAddress());

        Launch(diamonds: "300");
    }

    [Fact]
    public void AFirstLaunchWithEveryServerDownReadsTheStory()
    {
        var down = StubServer.UnusedAddress();
        foreach (var server in (string[])["account", "game", "mall", "version", "config", "web"])
        {
            _game.Set(server + "Server", down);
        }

        _game.Start();

        AssertPlayable();
        _game.OpenChapters().TapSection("1_1").ReadComic().ReadStory().ScratchCard();
    }

    private DrivenGame Launch(string diamonds)
    {
        _game.Start();
        AssertPlayable();

        // Home can open before the server's answer comes in, and until then the bar shows the
        // balance that the save knew.
        return _game.WaitFor(sight => sight.Texts.Contains(diamonds), $"a balance of {diamonds} diamonds");
    }

    private void AssertPlayable() => _game.Tap("轻触开幕").WaitForPage(PageNames.MainPage).WaitForTarget("剧情");

    private IEnumerable<string> Members(string file, params string[] names)
    {
        var json = JsonNode.Parse(File.ReadAllText(Path.Combine(_game.DataFolder, file)))!;
        return names.Select(name => (string)json[name]!);
    }
}
