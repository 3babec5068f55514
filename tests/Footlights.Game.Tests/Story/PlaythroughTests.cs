using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Tests.Bedroom;
using Footlights.Game.Tests.Chat;

namespace Footlights.Game.Tests.Story;

public sealed class PlaythroughTests
{
    private const string Ferryman = "梁渡";

    private static readonly string[] Openings =
        [PageNames.Chapter, PageNames.VerticalComic, PageNames.Story, PageNames.LevelStart];

    /// <summary>Every released section of the built table, in order, as a player comes to it.</summary>
    [Fact]
    public void Taps_alone_lead_from_a_new_save_through_every_page_to_the_finale_and_a_power_cut_loses_no_section()
    {
        using var game = new DrivenGame().Start().GoHome();
        AnswerTheFirstMessage(game);
        LookAroundHome(game);
        game.OpenChapters();
        var graded = 0;
        foreach (var section in PreparedSaves.Released)
        {
            Reach(game, section);
            if (section.LevelType == ChapterTableItem.LevelTypeDef.STORY)
            {
                Read(section.VerticalComic == "" ? game : game.ReadComic(), section);
            }
            else
            {
                Grade(game, ++graded);
            }
        }

        game.WaitForPage(PageNames.Chapter).Wait(1).Shot("chapters-finished").Tap("Close")
            .WaitForPage(PageNames.MainPage);
        FurnishAndDressUntilTheDiamondsRunOut(game);
        SpinTheWheel(game);

        var neverOnTop = ViewDataConfig.Pages.Select(page => page.Name).Except(game.PagesOnTop).ToArray();
        Assert.True(neverOnTop.Length == 0, $"Never on top: {string.Join(", ", neverOnTop)}");
        var progress = game.Stop().Saved<ChapterData>(ChapterData.NAME).SectionData;
        // Every record that the game saves is listed with the type that it is checked by at start, and no other.
        Assert.Equal(SaveConfig.Records.Keys.Order(), game.SaveFile().Keys.Order());
        Assert.All(PreparedSaves.Released, section => Assert.Equal(
            (true, section.LevelType == ChapterTableItem.LevelTypeDef.GAME ? 3 : 0),
            (progress[section.ID].Complete, progress[section.ID].StarCount)));
    }

    /// <summary>
    /// Waits for what the last section led to: the list, where the section is tapped, or the section itself.
    /// </summary>
    private static void Reach(DrivenGame game, ChapterTableItem section)
    {
        var page = game.WaitFor(sight => Openings.Contains(sight.Pages[^1]), $"the way to {section.ID}").TopPage;
        if (page == PageNames.Chapter)
        {
            game.TapSection(section.ID);
        }
    }

    /// <summary>The first graded section is failed once, and the power is cut on the second one's verdict.</summary>
    private static void Grade(DrivenGame game, int count)
    {
        game.WaitForPage(PageNames.LevelStart);
        if (count == 1)
        {
            game.Perform("后台工装").Tap("ReStart");
        }

        game.Perform();
        if (count != 2)
        {
            game.Tap("NextSection");
            return;
        }

        game.Stop(crash: true).Start().GoHome();
        RereadTheFirstMessage(game);
        game.OpenChapters();
    }

    private static void Read(DrivenGame game, ChapterTableItem section)
    {
        var probe = game.ReadStory().ScratchCard().Shot($"card-{section.ID}").Probe;
        Assert.Contains(PreparedSaves.Cards.GetValue(section.SmearID)!.TextureName, probe.Sprites);
        Assert.Empty(probe.Spills);
        game.Tap("NextSectionBtn");
    }

    /// <summary>The ferryman writes as soon as she is home: she answers him from the leads' page.</summary>
    private static void AnswerTheFirstMessage(DrivenGame game) => game
        .Tap("BtnSubButton").WaitForPage(PageNames.MaleLead).Tap("Tab4").Tap("ChatButton").WaitForPage(PageNames.Chat)
        .ChatOn().Tap("Close").WaitForPage(PageNames.MaleLead).Tap("Close").WaitForPage(PageNames.MainPage);

    private static void LookAroundHome(DrivenGame game)
    {
        (string Entrance, string Page, string Exit)[] visits =
        [
            ("BtnHeadIcon", PageNames.PlayerProfile, "BtnBack"),
            ("设置", PageNames.GameSettings, "BtnClose"),
            ("公告", PageNames.GameAnnouncement, "BtnClose"),
        ];
        foreach (var (entrance, page, exit) in visits)
        {
            game.Tap(entrance).WaitForPage(page).Tap(exit).WaitForPage(PageNames.MainPage);
        }
    }

    private static void RereadTheFirstMessage(DrivenGame game) => game
        .Tap("BtnContact").WaitForPage(PageNames.Contact).Tap(Ferryman).WaitForPage(PageNames.Chat)
        .WaitForText("祝您一路顺风").Tap("Close").WaitForPage(PageNames.Contact).Tap("Close")
        .WaitForPage(PageNames.MainPage);

    /// <summary>A bed and a gown leave too little for a second dress; she is told so, and thinks again.</summary>
    private static void FurnishAndDressUntilTheDiamondsRunOut(DrivenGame game)
    {
        // The toast of a lead's new message covers the back buttons for a while.
        game.Wait(6).Decorate().OpenSlot("BED").Choose("枕月云朵床").Tap("解锁").WaitForPage(PageNames.Bedroom)
            .Tap("完成").Tap("BtnDressUpPlayerMode").WaitForPage(PageNames.PlayerDressUp);
        game.Choose("大幕红丝绒").WaitForPage(PageNames.UnlockPaymentItem).Tap("BtnPurchase")
            .WaitForPage(PageNames.PlayerDressUp);
        game.Choose("玉兰旗袍").Tap("BtnPurchase").WaitForPage(PageNames.NotEnoughDiamond).Tap("知道了")
            .Tap("再想想").WaitForPage(PageNames.PlayerDressUp).Tap("BtnBack").WaitForPage(PageNames.Bedroom)
            .Tap("BtnBack").WaitForPage(PageNames.MainPage);
    }

    /// <summary>Short of diamonds, she takes the day's spin of the wheel.</summary>
    private static void SpinTheWheel(DrivenGame game)
    {
        var prize = game.Tap("BtnTurntable").WaitForPage(PageNames.Turntable).Tap("免费转一次")
            .WaitForTarget("收下");
        game.Wait(1).Tap(prize).WaitFor(sight => sight.Find("收下") is null, "the prize to be taken");
    }
}
