using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.MiniGames.Turntable;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.AdsAnalytics;

public sealed class AnalyticsTests : OnlineTest
{
    private readonly GameAnalyticsManager _analytics;

    public AnalyticsTests()
    {
        Start(Stub.Address);
        _analytics = new SceneObject("Analytics").Add<GameAnalyticsManager>();
    }

    private static string[] Records => File.ReadAllLines(App.Data.PathOf("logs/analytics.log"));

    [Fact]
    public void FieldsGoOutInOrderAndUnescaped()
    {
        _analytics.ReportIAP("iap_funi", "2", "1", "Bed0003", "100", "1", "0");
        _analytics.LuckyTurntablePage("{0", "a&b=c}", null);
        _analytics.ReportAdvertisement("1", "1", "story_dress_ad");
        _analytics.ReportAdvertisement("1", "1", "Dress_ad");
        _analytics.ReportData("elsewhere", _analytics.Value("op", "1"), GameAnalyticsManager.ANALYTICS_TYPE_DATAEYE);

        Assert.Equal(
            [
                "vantor_games_active uptime=1800000000",
                "vantor_iap_funi op=2&xy=1&uptime=1800000000&ab=Bed0003&price=100&source=1&fail_reason=0",
                "vantor_wheel_page op={0&xy=a&b=c}&ab=",
                "vantor_ad action=1&ad_type=1&inlet=7",
                "vantor_ad action=1&ad_type=1&inlet=other",
            ],
            Records);
    }

    [Fact]
    public void APauseReportsTheWholeSecondsSinceTheMainPageOrTheLastPause()
    {
        PlayAndPause(tenths: 15);
        _analytics.ShowMainPage = true;
        PlayAndPause(tenths: 29);
        PlayAndPause(tenths: 2);

        Assert.Equal(["vantor_user_time op=2&staytime=2", "vantor_user_time op=2&staytime=0"], Records[1..]);
    }

    [Theory]
    [InlineData("x_vantor_wheel_page", """{"op":"9","xy":"1234567890","ab":"7"}""", "op=9&xy=1234567890&ab=1")]
    [InlineData("vantor_wheel_page", """{"op":"9","xy":"[{\"id\":\"a\"},{\"id\":\"b\"}]"}""", "op=9&xy=a,b&ab=")]
    [InlineData("vantor_wheel_page", """{"ab":"7"}""", "op=&xy=&ab=7")]
    [InlineData("vantor_wheel_page", """{"xy":"12345678901"}""", null)]
    [InlineData("vantor_wheel_page", "{", null)]
    [InlineData("vantor_wheel_page", "{}", null)]
    [InlineData("vantor_other", """{"op":"1"}""", null)]
    public void OnlyTheWheelPagesSoundReportsAreForwarded(string table, string json, string? fields)
    {
        TurntableViewMediator.ReportBase(table, json);

        Assert.Equal(fields is null ? [] : [$"vantor_wheel_page {fields}"], Records[1..]);
    }

    private void PlayAndPause(int tenths)
    {
        Engine.Frames(tenths, secondsEach: 0.1f);
        Engine.Loop.SetPaused(true);
        Engine.Loop.SetPaused(false);
    }
}
