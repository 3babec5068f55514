using Footlights.Driver.Road;
using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;
using Footlights.Tests;

namespace Footlights.Driver.Bench;

/// <summary>
/// What only the real window shows: how soon the title page is drawn, and what a story line costs while it waits.
/// </summary>
internal static class WindowFigures
{
    /// <summary>A story section with no comic before it.</summary>
    private const string Section = "1_2";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Waiting = TimeSpan.FromSeconds(10);

    public static void Prepare(string dataFolder) => PreparedSave.SavedAt(dataFolder, Built.Content, Section);

    /// <summary>In the driver: the targets tapped on the way from the title page to the section's first line.</summary>
    public static IEnumerable<Target> Locate(Walker walker)
    {
        var title = walker.Wait(1).WaitForTarget("btnPressAnyKey");
        var home = walker.Tap(title).WaitForPage(PageNames.MainPage).Wait(Settling.TotalSeconds)
            .WaitForTarget("BtnMainMode");
        walker.Tap(home).WaitForPage(PageNames.Chapter).Wait(Settling.TotalSeconds);
        var section = walker.WaitForTarget(ChapterTable.Loaded.Rows!.Single(row => row.ID == Section).LevelName);
        return [title, home, section];
    }

    public static IEnumerable<Figure> Measure(int starts, Target[] road, string? shots, string? program)
    {
        // Large enough for the window at the screen's full size.
        using var display = new VirtualDisplay(900, 1500);
        var times = new List<double>();
        for (var start = 0; start < starts; start++)
        {
            using var folder = new TempFolder();
            using var game = new WindowedGame(display, folder.Root, program);
            times.Add(game.WaitForTitle().TotalSeconds);
        }

        yield return new Figure(
            $"process start to the drawn title page, median of {starts}",
            Percentile.Of(times, 0.5),
            "s",
            Budgets.StartUp);
        yield return new Figure($"process start to the drawn title page, slowest of {starts}", times.Max(), "s");

        using (var folder = new TempFolder())
        {
            Prepare(folder.Root);
            using var game = new WindowedGame(display, folder.Root, program);
            game.WaitForTitle();
            Thread.Sleep(Settling / 2);
            foreach (var (target, page) in road.Zip([PageNames.MainPage, PageNames.Chapter, PageNames.Story]))
            {
                game.Click(target.Point, $"{page}: OnEnable");
                Thread.Sleep(Settling);
            }

            Thread.Sleep(Settling);
            var cpu = game.CpuOver(Waiting);
            if (shots is not null)
            {
                display.Save(Path.Combine(Directory.CreateDirectory(shots).FullName, "window-story-line.png"));
            }

            yield return new Figure(
                $"CPU, waiting on a story line, over {Waiting.TotalSeconds:0} s", cpu, "%", Budgets.WaitingCpu);
            yield return new Figure("memory, resident, waiting on a story line", game.ResidentMegabytes(), "MB");
        }
    }
}
