using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Tests.Story;

public sealed class PlaythroughTests
{
    [Fact]
    public void Taps_alone_lead_from_a_new_save_to_the_finale_and_a_power_cut_loses_no_section()
    {
        using var game = new DrivenGame().Start().GoHome().OpenChapters().TapSection("1_1");
        Read(game.ReadComic(), "1_1");
        Read(game, "1_2");
        Read(game.ReadComic(), "2_1");
        game.Perform("后台工装").Tap("ReStart").Perform().Tap("NextSection");
        game.TapSection("3_1").Perform();

        game.Stop(crash: true).Start().GoHome().OpenChapters().TapSection("3_2");
        Read(game, "3_2");
        game.Perform().Tap("NextSection");
        Read(game, "4_2");
        Read(game, "5_1");
        game.Perform().Tap("NextSection").TapSection("6_1");
        Read(game, "6_1");

        game.WaitForPage(PageNames.Chapter).Wait(1).Shot("chapters-finished").Tap("Close")
            .WaitForPage(PageNames.MainPage);
        var progress = game.Stop().Saved<ChapterData>(ChapterData.NAME).SectionData;
        Assert.All(PreparedSaves.Chapters.Rows!.Where(section => section.IsReleased), section => Assert.Equal(
            (true, section.LevelType == ChapterTableItem.LevelTypeDef.GAME ? 3 : 0),
            (progress[section.ID].Complete, progress[section.ID].StarCount)));
    }

    private static void Read(DrivenGame game, string section)
    {
        var probe = game.ReadStory().ScratchCard().Shot($"card-{section}").Probe;
        Assert.Contains($"card_{section}", probe.Sprites);
        Assert.Empty(probe.Spills);
        game.Tap("NextSectionBtn");
    }
}
