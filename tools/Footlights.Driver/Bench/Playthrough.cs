/*
 * Plays the released sections in table order while the meter times the frames, then returns peak
 * memory and each page's slowest opening. Run enters a section, Play finishes it, and Run waits
 * for the page that follows before it looks at the next. The walker must start on the title page.
 */
using Footlights.Driver.Road;
using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;

namespace Footlights.Driver.Bench;

/// <summary>A new save played to the finale by taps, every released section in order, as a player would.</summary>
internal static class Playthrough
{
    private static readonly string[] Openings =
        [PageNames.Chapter, PageNames.VerticalComic, PageNames.Story, PageNames.LevelStart];

    public static IEnumerable<Figure> Run(Walker walker, FrameMeter meter)
    {
        // Empty rather than null, so that the meter counts by the top page and fills the openings
        // reported below.
        meter.Topic = "";
        walker.GoHome().Tap("BtnMainMode").WaitForPage(PageNames.Chapter);
        foreach (var section in ChapterTable.Loaded.Rows!.Where(row => row.IsReleased))
        {
            // On any other opening page, the last section's end button has already led into this
            // one.
            if (walker.TopPage == PageNames.Chapter)
            {
                walker.Wait(1).Tap(section.LevelName);
            }

            walker.WaitFor(sight => sight.Pages[^1] is not PageNames.Chapter, $"the section {section.ID}");
            Play(walker);
            walker.WaitFor(sight => Openings.Contains(sight.Pages[^1]), $"what follows {section.ID}");
        }

        walker.WaitForPage(PageNames.Chapter).Wait(1).Tap("Close").WaitForPage(PageNames.MainPage).Wait(1);
        meter.Topic = null;
        return
        [
            new Figure("memory, peak resident over the whole playthrough", Memory.Peak, "MB", Budgets.Memory),
            .. meter.Openings.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .Select(pair => new Figure(
                    $"opening {pair.Key}, slowest, the first time included", pair.Value, "ms", Budgets.Opening)),
        ];
    }

    private static void Play(Walker walker)
    {
        // A comic ends on the story page, so the next test must look at the top page afresh.
        if (walker.TopPage == PageNames.VerticalComic)
        {
            walker.ReadComic();
        }

        if (walker.TopPage == PageNames.Story)
        {
            walker.ReadStory().ScratchCard().Tap(StoryReading.EndButton);
        }
        else
        {
            walker.WaitForPage(PageNames.LevelStart).Perform().Tap("NextSection");
        }
    }
}
