using Footlights.Game.Online.CloudConfig;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.Online;

public sealed class CloudConfigTests : OnlineTest
{
    private const string On = """{"section":"vantor_room_decoration","key_value":{"decoration_show":"1"}}""";
    private const string OnAsText = """{"section":"vantor_room_decoration","key_value":"{\"decoration_show\":1}"}""";
    private const string Off = """{"section":"vantor_room_decoration","key_value":{"decoration_show":"0"}}""";

    private static string Flag => TessaroData.GetInstance().getConfig("decoration_show");

    [Theory]
    [InlineData($"[{OnAsText}]", "1", true)]
    [InlineData($"[{On},{Off}]", "1", true)]
    [InlineData($"[7,{On}]", "0", true)]
    [InlineData(On, "0", false)]
    public void AReadableAnswerIsAppliedAndNotFetchedAgain(string data, string flag, bool isRead)
    {
        Start(Stub.Address, ("channel", "7100009"), ("imei", "a&b c"));
        Stub.Answer = request => request.Path == "/vantor/versions"
            ? """{"data":{"business_config":7}}"""
            : $$"""{"data":{{data}}}""";

        Launch();
        Launch();

        Assert.Equal((flag, isRead ? 3 : 4), (Flag, Stub.Requests.Count));
        Assert.Matches("^/api/GetCloudConfig.*&channelid=7100009&.*&aid=a%26b%20c$", Stub.Requests[1].Path);
    }

    [Theory]
    [InlineData("7100001", "0", "0")]
    [InlineData("7100001", "1", "1")]
    [InlineData("7100010", "0", "1")]
    public void AnUpdateWithoutTheCloudHasTheDefaultInControlledChannels(string channel, string fallback, string flag)
    {
        Start(Stub.Address, ("channel", channel), ("decorationShow", fallback));
        App.Preferences.SetString("version", "0.9.0");

        Launch();

        Assert.Equal(flag, Flag);
    }

    [Fact]
    public void TheGamesOwnServerTurnsTheFlagOn()
    {
        Start(server: "", ("channel", "7100001"));

        Launch();

        Assert.Equal("1", Flag);
    }

    private void Launch()
    {
        var host = new SceneObject("Cloud");
        host.Add<ParseCloudConfig>();
        Engine.Loop.Tick();
        host.Destroy();
        Settle();
    }
}
