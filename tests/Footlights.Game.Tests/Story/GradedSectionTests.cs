/*
 * Plays graded sections through the whole game, from a prepared save by way of the chapter list,
 * the level's page and the outfits to the success or failure page. Each attempt is checked on the
 * screen, through Sight, Probe and LitCrowns, and in the save, through Grade. The steps of a test
 * build on one another: a later attempt meets the record, and may meet the pages, that an earlier
 * one left behind.
 */
using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Tests.Story;

public sealed class GradedSectionTests
{
    private const string Overalls = "后台工装";
    private const string Sailor = "水手排练服";

    [Fact]
    public void A_pass_unlocks_the_next_section_and_a_failed_replay_does_not_lock_it_again()
    {
        using var game = new DrivenGame().SavedAt("2_2").Start().GoHome().Wait(8).OpenChapters().Shot("chapters");
        // The save stands at 2_2, so 3_1 is still locked, and the notice has to be closed before
        // the list can be tapped again.
        game.TapSection("3_1").WaitForText("尚未开幕").Tap("BtnClose");

        game.TapSection("2_2").Wait(1).Shot("level");
        Assert.Equal(
            ["第2节", "金币X100", "体力X10"], game.Sight.Texts.Where(text => text.EndsWith('节') || text.Contains('X')));
        game.Tap("BtnStart").WaitForText("布景漆").Wait(1).Shot("outfits");
        Assert.Empty(game.Probe.Spills);
        game.Tap("BtnNext").WaitForPage(PageNames.Fail).Wait(3).Shot("fail");
        Assert.Equal((false, 40, 0), Grade(game, "2_2"));

        game.Tap("ReStart").Tap("BtnStart").Tap(MainRoad.BestOutfit).Wait(1).Shot("outfits-best")
            .Tap("BtnNext").Wait(1.5).Shot("grading");
        Assert.True(game.Sight.Shows("声音到得了八排"));
        Assert.Empty(game.Probe.Spills);
        game.Wait(2.7).Shot("grading-photo").WaitForPage(PageNames.Success).Wait(2.6).Shot("success");
        Assert.Equal((true, 160, 3), Grade(game, "2_2"));
        Assert.Equal(3, LitCrowns(game));

        game.Tap("ReStartSection").Perform(Overalls);
        Assert.Equal(PageNames.Fail, game.TopPage);
        // A replay overwrites the score and the crowns, here from 160 and 3 to 40 and 0, while
        // Complete stays true. That is what keeps 3_1 open below.
        Assert.Equal((true, 40, 0), Grade(game, "2_2"));

        // Back from the level's page uncovers the same list that was built before the pass.
        game.Tap("ReStart").Tap("BtnBack").TapSection("3_1").WaitForText("金币X300");
        Assert.Equal([PageNames.MainPage, PageNames.Chapter, PageNames.LevelStart], game.Sight.Pages);
        // 2_2 showed this reward on the same kind of page, so finding it here would mean that the
        // page was not filled anew.
        Assert.False(game.Sight.Shows("金币X100"));
    }

    [Fact]
    public void Every_talent_must_suffice_and_a_reused_success_page_shows_the_new_result()
    {
        using var game = new DrivenGame().SavedAt("4_1").Start().GoHome().OpenChapters()
            .TapSection("4_1").Perform(Sailor);
        Assert.Equal(PageNames.Fail, game.TopPage);
        // A crown alone is no pass: 80 points earn one, yet the section stays incomplete.
        Assert.Equal((false, 80, 1), Grade(game, "4_1"));

        game.Tap("ReStart").Perform("红丝绒之夜").Wait(2);
        Assert.Equal((true, 120, 2), Grade(game, "4_1"));
        Assert.Equal(2, LitCrowns(game));

        // The section after 4_1 is a story, which is left by its chapter button to reach the list
        // again.
        game.Tap("NextSection").WaitForPage(PageNames.Story).Wait(8).Tap("ToChapterBtn");
        game.TapSection("4_1").Perform("玉兰旧旗袍").Wait(2);
        // This pass is poorer than the last, with 104 points and one crown after 120 and two, so a
        // crown left lit from before would be counted.
        Assert.Contains("104", game.Sight.Texts);
        Assert.Equal(1, LitCrowns(game));
    }

    [Fact]
    public void A_chapter_s_last_section_leads_to_the_list_where_an_unreleased_one_never_starts()
    {
        // The pair is looked up in the table, so the test does not depend on which chapter comes
        // last.
        var (ending, opening) = LastChapterEnding();
        using var game = new DrivenGame().SavedAt(ending.ID).Start().GoHome().OpenChapters()
            .TapSection(ending.ID).Perform();
        // The next section opens another chapter, so the button leads to the list and not straight
        // into the story, as it does after 4_1.
        game.Tap("NextSection").WaitForPage(PageNames.Chapter).Wait(1).Shot("chapters-late");
        game.TapSection(PreparedSaves.Unreleased.ID).WaitForText("敬请期待").Tap("BtnClose")
            .TapSection(opening.ID).WaitForPage(PageNames.Story);

        Assert.Equal([PageNames.MainPage, PageNames.Story], game.Sight.Pages);
    }

    [Fact]
    public void The_verdict_waits_for_a_message_that_was_opened_over_the_grading()
    {
        using var game = new DrivenGame().SavedAt("3_1").Start().GoHome().OpenChapters().TapSection("3_1");
        // The message is tapped one second into the grading. The chat must still be on top eight
        // seconds later, and the verdict comes only after it is closed.
        game.Tap("BtnStart").Tap(Sailor).Tap("BtnNext").Wait(1).Shot("grading-street").Tap("发来一条消息").Wait(8);
        Assert.Equal(PageNames.Chat, game.TopPage);

        game.Tap("Close").WaitForPage(PageNames.Success).Wait(2.5).Shot("success-street");
    }

    /// <summary>
    /// The last graded section that ends its chapter, and the story without a comic that opens the next.
    /// </summary>
    private static (ChapterTableItem Ending, ChapterTableItem Opening) LastChapterEnding() => PreparedSaves.Released
        .Zip(PreparedSaves.Released.Skip(1))
        .Last(pair => pair is
        ({ LevelType: ChapterTableItem.LevelTypeDef.GAME } ending,
            { LevelType: ChapterTableItem.LevelTypeDef.STORY, VerticalComic: "" } opening)
            && opening.ChapterName != ending.ChapterName);

    /// <summary>
    /// Counts the crown sprites being drawn, so it is only right while the success page is what
    /// shows them.
    /// </summary>
    private static int LitCrowns(DrivenGame game) => game.Probe.Sprites.Count(sprite => sprite == "gem_crown");

    /// <summary>
    /// Reads the result from the saved record and not from the page, which proves that the attempt
    /// was stored.
    /// </summary>
    private static (bool Complete, int Score, int Crowns) Grade(DrivenGame game, string id)
    {
        var section = game.Saved<ChapterData>(ChapterData.NAME).SectionData[id];
        return (section.Complete, section.Score, section.StarCount);
    }
}
