/*
 * Walks through home and the small pages around it in a driven game, checking the page on top, the
 * texts in sight and the analytics lines. Each test starts a game of its own, and those that
 * depend on timing or on the network set the lag or go offline before the tap concerned.
 */
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Shell;

public sealed class HomeTests
{
    [Fact]
    public void The_small_pages_open_and_close_and_are_reported_in_order()
    {
        using var game = new DrivenGame().Start().GoHome();
        (string Entrance, string Page, string Exit)[] visits =
        [
            ("BtnHeadIcon", PageNames.PlayerProfile, "BtnBack"),
            ("设置", PageNames.GameSettings, "BtnClose"),
            ("公告", PageNames.GameAnnouncement, "BtnClose"),
        ];
        foreach (var (entrance, page, exit) in visits)
        {
            game.Tap(entrance).WaitForPage(page).Wait(0.4).Shot(page);
            Assert.Empty(game.Probe.Spills);
            game.Tap(exit).WaitForPage(PageNames.MainPage);
        }

        // Three visits add only two lines after home's own, op=8 and op=9.
        string[] expected =
        [
            "vantor_games_active", "vantor_initial_channel initial_channel=default",
            "vantor_user_time op=1&staytime=0", "vantor_homepage_show op=1&source=1",
            "vantor_homepage_show op=8&source=0", "vantor_homepage_show op=9&source=0",
        ];
        // Everything from "uptime" on varies from run to run, so it is cut off together with the
        // separator before it.
        Assert.Equal(expected, game.Analytics.Select(record => record.Split("uptime")[0].TrimEnd(' ', '&')));
    }

    [Fact]
    public void Taps_while_the_curtains_part_open_nothing_but_the_chapters_once()
    {
        using var game = new DrivenGame().Start().GoHome();
        // Both targets are looked up before the first tap, so that the later taps still land on
        // their places once the curtains move.
        var (chapters, settings) = (game.WaitForTarget("剧情"), game.WaitForTarget("设置"));

        game.Tap(chapters).Wait(0.1).Tap(chapters).Tap(settings).Wait(1);

        Assert.DoesNotContain(PageNames.GameSettings, game.Sight.Pages);
        // The whole rest of the log is compared, so a second opening of the chapters or a report
        // from the settings would fail here.
        Assert.Equal(
            ["vantor_homepage_show op=2&source=0", "vantor_chapter_page op=1&source=1"],
            game.Analytics.SkipWhile(record => !record.Contains("op=2")));
    }

    [Fact]
    public void Both_diamond_labels_follow_a_balance_that_arrives_after_home_has_opened()
    {
        // The lag is set before login, so home opens with both labels at 0 and the balance comes
        // later.
        using var game = new DrivenGame().Start().Do("lag 8").Tap("btnPressAnyKey").WaitForPage(PageNames.MainPage);
        Assert.Equal(2, game.Sight.Texts.Count(text => text == "0"));

        game.WaitFor(sight => sight.Texts.Count(text => text == "300") == 2, "the balance");
    }

    [Fact]
    public void Joining_the_group_without_its_app_says_so()
    {
        using var game = new DrivenGame().Set("groupNumber", "123").Start().GoHome();

        game.Tap("公告").WaitForText("官方QQ群\n123").Tap("加入玩家群").WaitForText("未安装手Q");
    }

    [Fact]
    public void The_policies_scroll_and_can_be_reloaded_after_a_failure()
    {
        using var game = new DrivenGame().Start().Wait(2);

        // The policy is opened from the login page and must lead back there, not to home.
        game.Tap("《隐私政策》").WaitForText("《幕起时见》隐私政策").Tap("BtnCloseWeb");
        Assert.Equal(PageNames.Login, game.TopPage);

        game.GoHome().Do("offline").Tap("设置").Tap("用户协议").WaitForText("页面没能打开").Wait(0.5).Shot("web-error");
        game.Do("online").Tap("重新加载").WaitForText("欢迎来到小满剧场").Shot("terms");
        Assert.False(game.Sight.Shows("页面没能打开"));

        // Dragging from 1100 up to 300 moves the text by more than its heading, which must leave
        // the view.
        game.Drag(new(375, 1100), new(375, 300));
        Assert.False(game.Sight.Shows("欢迎来到小满剧场"));
        game.Tap("BtnCloseWeb").Tap("BtnClose").WaitForPage(PageNames.MainPage);
    }
}
