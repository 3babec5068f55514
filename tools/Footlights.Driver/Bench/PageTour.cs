using System.Diagnostics;
using Footlights.Driver.Road;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Shell;

namespace Footlights.Driver.Bench;

/// <summary>
/// Opens every page again and again by the taps that lead to it, times each opening, times the frames while the page
/// is used, and compares the memory after the first visits with that after all of them.
/// </summary>
internal static class PageTour
{
    public const int Visits = 200;
    public const int HistoryLines = 5000;

    private const int WarmUp = 10;
    private const int TimedFrames = 30;

    /// <summary>Long enough for what a tap opens to come to rest.</summary>
    private const double Glance = 0.6;

    /// <summary>The save that the tour plays on, with a long history on the phone.</summary>
    public static void Prepare(string dataFolder)
    {
        PreparedSave.SavedAt(dataFolder, Built.Content, Visit.Graded);
        PreparedSave.Write(
            dataFolder, nameof(MaleLeadEvent), new EventDataSave { EventStateDict = { [41] = EventState.Played } });
        var history = new ChatHistory();
        history.ChatHistoryRecord["LeadingMan4"] = new()
        {
            ["2#81"] = [.. Enumerable.Repeat(new OptionRecord("81_2", ChatRecord.LeadLine), HistoryLines)],
        };
        PreparedSave.Write(dataFolder, ChatHistory.NAME, history);
    }

    public static IEnumerable<Figure> Run(Walker walker, FrameMeter meter, int visits, string? shots)
    {
        walker.GoHome().Wait(6);
        foreach (var visit in Visit.All)
        {
            var openings = new List<double>();
            for (var i = 0; i < WarmUp; i++)
            {
                Pay(visit, walker, meter, null);
            }

            var (heap, resident) = (Memory.Heap, Memory.Resident);
            for (var i = 0; i < visits; i++)
            {
                openings.Add(Pay(visit, walker, meter, i == 0 ? shots : null));
            }

            yield return new Figure(
                $"opening {visit.Page}, slowest of {visits}", openings.Max(), "ms", Budgets.Opening);
            yield return new Figure(
                $"memory, managed heap after {visits} visits of {visit.Page}", Memory.Heap - heap, "MB", Flatness.Heap);
            yield return new Figure(
                $"memory, resident after {visits} visits of {visit.Page}",
                Memory.Resident - resident,
                "MB",
                Flatness.Resident);
        }
    }

    /// <summary>Opens the page, uses it and leaves it, and returns how long the last tap took to open it.</summary>
    private static double Pay(Visit visit, Walker walker, FrameMeter meter, string? shots)
    {
        var way = visit.Opening is null ? visit.Way[..^1] : visit.Way;
        foreach (var step in way)
        {
            walker.Tap(step).Wait(Glance);
        }

        var opening = visit.Arrives ? Arrival(walker.Tap(visit.Way[^1]), visit.Page) : Opening(walker, visit);
        meter.Topic = visit.Page;
        walker.Frames(TimedFrames);
        visit.Use?.Invoke(walker);
        meter.Topic = null;
        if (shots is not null)
        {
            meter.Save(Path.Combine(Directory.CreateDirectory(shots).FullName, $"{visit.Page}.png"));
        }

        // Some ways back lead home sooner from some pages than from others.
        foreach (var step in visit.Back)
        {
            if (walker.Wait(Glance).TopPage != PageNames.MainPage)
            {
                walker.Tap(step);
            }
        }

        walker.WaitForPage(PageNames.MainPage);
        return opening;
    }

    private static double Opening(Walker walker, Visit visit)
    {
        var last = visit.Opening is null ? walker.WaitForTarget(visit.Way[^1]) : null;

        // The page that the tap leaves may still be making its own pictures, which are no part of this opening.
        walker.Player.Settle();
        var began = Stopwatch.GetTimestamp();
        if (last is null)
        {
            visit.Opening!(walker);
        }
        else
        {
            walker.Player.Tap(last.Point);
        }

        while (walker.TopPage != visit.Page)
        {
            walker.Frames(1);
        }

        walker.Player.Settle();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// Runs frames until the page has come, and times the one that brought it, with the work that it started.
    /// </summary>
    private static double Arrival(Walker walker, string page)
    {
        for (var frames = 0; ; frames++)
        {
            var began = Stopwatch.GetTimestamp();
            walker.Frames(1);
            if (walker.TopPage == page)
            {
                walker.Player.Settle();
                return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            }

            if (frames > 3000)
            {
                throw new TimeoutException($"{page} never came. {walker.Sight}");
            }
        }
    }

    /// <summary>How much a page's visits may leave behind: what one more of its own pictures would take.</summary>
    private static class Flatness
    {
        public const double Heap = 1;
        public const double Resident = 8;
    }
}
