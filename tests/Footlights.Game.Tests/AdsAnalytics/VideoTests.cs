using System.Text.Json.Nodes;

namespace Footlights.Game.Tests.AdsAnalytics;

/// <summary>The rewarded videos, as the turntable offers them.</summary>
public sealed class VideoTests : IDisposable
{
    private const string Offer = "看视频，再转一次";
    private const string Reward = "还可以转 1 次";
    private const int VideoSpinsPerDay = 5;

    private readonly DrivenGame _game = new();

    private string[] Reports => [.. _game.Analytics.Where(line => line.Split(' ')[0].EndsWith("_ad"))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachPromotionPlaysInTurnAndAnyCloseRewards()
    {
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(Built.Content, "Table", "Promotion.json")))!;
        _game.Start().OpenTurntable();
        foreach (var (index, promotion) in table["Rows"]!.AsArray().Index())
        {
            SpendSpin();
            if (index == VideoSpinsPerDay)
            {
                // Videos have earned today's last spin, so the next one comes tomorrow, after the day's free spin.
                _game.Do("skip 86400").Tap("明天再来");
                SpendSpin();
            }

            _game.Tap(Offer).Tap("领传单").Wait(1.5);
            foreach (var shot in promotion!["Shots"]!.AsArray())
            {
                Assert.Contains((string?)shot!["Line"], _game.Sight.Texts);
                Assert.Empty(_game.Probe.Spills);
                _game.Wait(3);
            }

            Assert.Contains((string?)promotion["Flyer"], _game.Sight.Texts);
            Assert.Null(_game.Sight.Find("BtnBack"));
            _game.Shot($"promotion-{promotion["ID"]}").Tap("领取奖励").WaitForText(Reward);
        }

        Assert.Equal([ToAll(1), ToTurntable(4), ToAll(2), ToTurntable(5), ToTurntable(6), ToAll(3)], Reports[..6]);

        SpendSpin().Tap(Offer).Tap("BtnCloseVideo").WaitForText(Reward).Wait(10);
        Assert.Equal([ToAll(1), ToTurntable(4)], Reports[^2..]);
    }

    [Fact]
    public void ATurnThatTheGameCannotHaveStoredStartsThePromotionsFromTheFirst()
    {
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(Built.Content, "Table", "Promotion.json")))!;
        _game.Start().GoHome().Stop();
        var path = Path.Combine(_game.DataFolder, "preferences.json");
        var preferences = JsonNode.Parse(File.ReadAllText(path))!;
        preferences["PromotionTurn"] = -1;
        File.WriteAllText(path, preferences.ToJsonString());

        _game.Start().OpenTurntable();
        SpendSpin().Tap(Offer).Tap("领传单").Wait(1.5);

        Assert.Contains((string?)table["Rows"]![0]!["Shots"]![0]!["Line"], _game.Sight.Texts);
        Assert.Single(_game.Log, line => line.Contains("The preference PromotionTurn was not"));
    }

    [Theory]
    [InlineData("NotReady")]
    [InlineData("LoadError")]
    public void WithoutAVideoThePlayerIsToldSo(string outcome)
    {
        _game.Set("adOutcome", outcome).Start().OpenTurntable();

        SpendSpin().Tap(Offer).WaitForText("视频加载失败");

        Assert.Equal([ToTurntable(3)], Reports);
    }

    [Fact]
    public void ClosingABrokenVideoGivesNoReward()
    {
        _game.Set("adOutcome", "PlaybackError").Start().OpenTurntable();

        SpendSpin().Tap(Offer).WaitForText("视频没有播放完，不能获得奖励哦!").Wait(0.5).Shot("promotion-broken");
        _game.Tap("BtnCloseVideo").Wait(3);
        Assert.False(_game.Sight.Shows(Reward));

        // The failure is not held against the next video, here closed before it can break.
        _game.Tap(Offer).Tap("BtnCloseVideo").WaitForText(Reward);
    }

    private DrivenGame SpendSpin() => _game.Wait(0.5).Tap("BtnSpin").Tap("收下");

    private static string ToAll(int action) => $"vantor_ad action={action}&ad_type=1&inlet=8";

    private static string ToTurntable(int action) => $"vantor_turntable_ad action={action}&ad_type=1&ab=-1";
}
