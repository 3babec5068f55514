using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Tests.Story;

/// <summary>
/// The driver's own way into a late section, from its command line: a save made there, and a reading.
/// </summary>
public sealed class StartingPointTests
{
    [Fact]
    public void The_driver_starts_at_a_section_and_reads_it_by_taps_from_the_title_page_to_its_card()
    {
        var section = PreparedSaves.Released.Last(row => row.LevelType == ChapterTableItem.LevelTypeDef.STORY);
        using var game = new DrivenGame().Start("--at", section.ID).Do("read 2").WaitForPage(PageNames.Smear);

        var progress = game.Stop().Saved<ChapterData>(ChapterData.NAME).SectionData;
        var earlier = PreparedSaves.Chapters.Rows!.TakeWhile(row => row != section).Select(row => row.ID);
        Assert.Equal(
            [.. earlier, section.ID], progress.Where(entry => entry.Value.Complete).Select(entry => entry.Key));
    }
}
