/*
 * Plays the wheel page inside a driven game. Two tests run it as it comes; the others point
 * webServer at a StubServer, which gives out the document built by Wheel and answers its state,
 * spin and video calls. The answers are delegates, some over local variables, so a test can change
 * what the server says while the page is open, then read from the request list what the page asked
 * for.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Game.Shell;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.MiniGames;

public sealed class TurntableTests : IDisposable
{
    private const string FreeSpin = "免费转一次";
    private const string VideoSpin = "看视频，再转一次";
    private const string ErrorPanel = "转盘没能推上台";

    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheDaysSpinAndAVideosSpinBothReachTheDiamondBar()
    {
        _game.Start().OpenTurntable().WaitForText(FreeSpin).Shot("turntable");
        _game.Tap("BtnRules").WaitForText("中奖概率").Shot("turntable-rules").Tap("BtnClose");

        // Taps on a turning wheel start neither a second spin nor a video.
        _game.Tap(FreeSpin).Wait(1).Tap("BtnHub").Wait(1);
        Assert.Null(_game.Sight.Find("BtnCloseVideo"));
        // 300 is the balance before the prize, still shown while the wheel turns.
        Assert.Contains("300", _game.Sight.Texts);
        var first = TakePrize();

        _game.Tap(VideoSpin).Tap("领取奖励").WaitForText("还可以转 1 次").Tap("BtnSpin");
        // The operands are read from left to right, with TakePrize waiting for the second prize
        // inside the string: prizes of 10 and 20 would make 330.
        var balance = $"{300 + first + TakePrize()}";
        Assert.Contains(balance, _game.Sight.Texts);
        Assert.Contains($"vantor_wheel_page op=9&xy=diamond_{first}&ab=1", _game.Analytics);

        _game.Tap("BtnBack").WaitForPage(PageNames.MainPage).WaitForText(balance);
        // The same day offers the video spin, even after a restart; a day later the free one is
        // back.
        _game.Restart().OpenTurntable().WaitForText(VideoSpin);
        _game.Restart(away: TimeSpan.FromDays(1)).OpenTurntable().Tap(FreeSpin).Wait(1);

        // The prize is the player's even if she does not stay to see it.
        _game.Tap("BtnBack").WaitFor(sight => !sight.Texts.Contains(balance), "the third prize").Wait(6);
        Assert.Equal(PageNames.MainPage, _game.TopPage);
    }

    [Fact]
    public void GoingOfflineShowsTheErrorPanelAndReloadRecovers()
    {
        _game.Start().OpenTurntable().Tap(FreeSpin).Wait(1).Do("offline").Wait(0.5).Shot("turntable-offline");
        Assert.True(_game.Sight.Shows(ErrorPanel));
        Assert.Null(_game.Sight.Find("BtnHub"));

        _game.Tap("重新加载").Wait(1);
        Assert.True(_game.Sight.Shows(ErrorPanel));

        // The lag keeps the loading text up long enough to be seen. The free spin counts as used
        // although its wheel was cut off, and 300 is gone because its prize was paid.
        _game.Do("online").Do("lag 2").Tap("重新加载").WaitForText("转盘正在推上台").WaitForText(VideoSpin);
        Assert.False(_game.Sight.Shows(ErrorPanel) || _game.Sight.Shows("转盘正在推上台"));
        Assert.DoesNotContain("300", _game.Sight.Texts);
    }

    [Fact]
    public void TheTokenGoesOnlyToTheConfiguredSite()
    {
        using StubServer site = new(), stranger = new();
        // The site's page redirects to the stranger, whose document would be valid, so the error
        // panel must come from the change of site.
        stranger.Answer = _ => Wheel("/state");
        site.Answer = _ => new StubServer.Reply([], 302, $"{stranger.Address}/h5/lotterydraw.html");
        _game.Set("webServer", site.Address).Set("channel", @"it's \ odd");

        _game.Start().OpenTurntable().WaitForText(ErrorPanel);
        // In turn: a wheel whose state call leads to the stranger, JSON without the needed
        // members, and no JSON at all.
        foreach (var document in (StubServer.Reply[])[Wheel($"{stranger.Address}/state"), "{}", "<html>"])
        {
            site.Answer = _ => document;
            _game.AllowsExceptions = true;
            Assert.True(_game.Tap("重新加载").Wait(1).Sight.Shows(ErrorPanel));
        }

        // Only the redirected page request reached the stranger, and no call to its /state.
        Assert.Equal("/h5/lotterydraw.html", Assert.Single(stranger.Requests).Path);

        site.Answer = request => request.Path == "/state" ? """{"ret":1001,"msg":"unknown token"}""" : Wheel("/state");
        _game.Tap("重新加载").WaitForText("没能连上账号");
        var info = JsonNode.Parse(site.Requests[^1].Text)!.AsObject();
        Assert.Equal(["token", "appid", "version", "versionCode", "channel"], info.Select(member => member.Key));
        Assert.Equal(@"it's \ odd", (string?)info["channel"]);
        Assert.DoesNotContain((string)info["token"]!, string.Concat(_game.Log));

        // Every path now answers with a state, so the retry has to use the wheel document it
        // already holds.
        site.Answer = _ => """{"ret":0,"data":{"free":false,"spins":2,"diamonds":7}}""";
        _game.Tap("再试一次").WaitForText("还可以转 2 次");
    }

    [Fact]
    public void AVideoPastTheDaysLimitIsRefusedAndThePageSaysToComeBackTomorrow()
    {
        using StubServer site = new();
        var videos = 1;
        site.Answer = request => request.Path switch
        {
            "/video" => """{"ret":3002,"msg":"NoVideoSpinLeft"}""",
            "/state" =>
                $$$"""{"ret":0,"msg":"OK","data":{"free":false,"spins":0,"videos":{{{videos}}},"diamonds":7}}""",
            _ => Wheel("/state"),
        };
        _game.Set("webServer", site.Address).Start().OpenTurntable().WaitForText(VideoSpin);

        // Meanwhile the day's last spin for a video is earned elsewhere.
        videos = 0;
        // The page still offers the video from its old state; the refusal makes it ask for /state
        // again.
        _game.Tap(VideoSpin).Tap("领取奖励").WaitForText("明天再来").Shot("turntable-tomorrow");

        Assert.True(_game.Sight.Shows("今天看视频的机会用完了，明天再来吧"));
        Assert.Equal(["/video", "/state"], site.Requests.TakeLast(2).Select(request => request.Path));
        _game.Tap("明天再来").Wait(1);
        Assert.Null(_game.Sight.Find("BtnCloseVideo"));
        Assert.Equal("/state", site.Requests[^1].Path);
    }

    [Fact]
    public void ASpinRefusedForWantOfSpinsShowsTheWheelsOwnRefusalAndTheServersBalance()
    {
        using StubServer site = new();
        var (spins, diamonds) = (1, 7);
        // In a raw string with three dollar signs only triple braces insert a value; the two
        // further braces after diamonds close the JSON objects.
        site.Answer = request => request.Path switch
        {
            "/spin" => """{"ret":3001,"msg":"NoSpinLeft"}""",
            "/state" =>
                $$$"""{"ret":0,"msg":"OK","data":{"free":false,"spins":{{{spins}}},"videos":"""
                + $$$"""0,"diamonds":{{{diamonds}}}}}""",
            _ => Wheel("/state"),
        };
        _game.Set("webServer", site.Address).Start().OpenTurntable().WaitForText("还可以转 1 次");

        // Meanwhile the day's last spin is spent elsewhere, and its prize paid.
        (spins, diamonds) = (0, 37);
        _game.Tap("转一次").WaitForText("明天再来").Shot("turntable-spent");

        Assert.True(_game.Sight.Shows("今天看视频的机会用完了，明天再来吧"));
        Assert.Contains("37", _game.Sight.Texts);
        Assert.Equal(["/spin", "/state"], site.Requests.TakeLast(2).Select(request => request.Path));
    }

    private int TakePrize()
    {
        _game.WaitForTarget("收下");
        // The prize text is a number and two characters, so cutting the last two from 20钻石 leaves
        // 20; Single fails if another such text is on screen.
        var name = _game.Wait(0.5).Shot("turntable-prize").Sight.Texts.Single(text => text.EndsWith("钻石"));
        _game.Wait(0.5).Tap("收下");
        return int.Parse(name[..^2]);
    }

    private static StubServer.Reply Wheel(string state) => JsonSerializer.Serialize(new
    {
        title = "转盘",
        rules = Array.Empty<string>(),
        prizes = Enumerable.Repeat(new { id = "one", name = "1钻石", icon = "diamond", diamonds = 1, percent = 12 }, 8),
        calls = new { state, spin = "/spin", video = "/video" },
    });
}
