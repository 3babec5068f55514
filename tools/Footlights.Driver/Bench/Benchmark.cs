using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Footlights.Hosting;

namespace Footlights.Driver.Bench;

/// <summary>
/// Measures the game against the design's budgets, and prints each figure beside its budget: docs/performance.md. Each
/// part that plays the game runs in a process of its own, since the game's managers are process-wide.
/// </summary>
internal static class Benchmark
{
    private static readonly DateTimeOffset Start = new(2026, 6, 21, 9, 0, 0, TimeSpan.Zero);

    private static readonly string[] Options =
        ["--only NAME", "--part NAME", "--data-dir D", "--visits N", "--starts N", "--shots D", "--program FILE"];

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, Options);
        return arguments["--part"] is { } part ? RunPart(part, arguments) : RunAll(arguments);
    }

    private static int RunAll(Arguments arguments)
    {
        var starts = Count(arguments["--starts"], 5);
        var misses = 0;
        var chosen = Parts().Where(part => arguments["--only"] is not { } only || part.Name == only);
        foreach (var (_, heading, part) in chosen)
        {
            Console.WriteLine(heading);
            foreach (var figure in part())
            {
                Console.WriteLine($"  {figure}");
                misses += figure.Misses ? 1 : 0;
            }
        }

        Console.WriteLine(misses == 0 ? "Every figure is within its budget." : $"{misses} figures miss their budgets.");
        return misses == 0 ? 0 : 1;

        IEnumerable<(string Name, string, Func<IEnumerable<Figure>>)> Parts()
        {
            yield return ("window", "The window", () =>
                WindowFigures.Measure(starts, Locate(), arguments["--shots"], arguments["--program"]));
            yield return ("playthrough", "A new save played to the finale", () => Child("playthrough", arguments));
            yield return (
                "tour", "Every page, visited again and again", () => Child("tour", arguments, PageTour.Prepare));
        }
    }

    /// <summary>Plays one part in this process, and prints what it found, one JSON object a line.</summary>
    private static int RunPart(string part, Arguments arguments)
    {
        using var meter = new FrameMeter();
        // The tour earns a spin by a video at every other visit of the wheel, far more often
        // than a player's day allows.
        using var player = new Player(arguments["--data-dir"], Start, tick: meter.Tick, videoSpinsPerDay: int.MaxValue);
        var walker = new Walker(player);
        var visits = Count(arguments["--visits"], PageTour.Visits);
        IEnumerable<object> report = part switch
        {
            "playthrough" => [.. Playthrough.Run(walker, meter), .. FrameFigures(meter)],
            "tour" => [.. PageTour.Run(walker, meter, visits, arguments["--shots"]), .. FrameFigures(meter)],
            "locate" => WindowFigures.Locate(walker),
            _ => throw new StartupException($"There is no part '{part}'."),
        };
        foreach (var item in report)
        {
            Console.WriteLine(JsonSerializer.Serialize(item, item.GetType(), Sight.Json));
        }

        return 0;
    }

    /// <summary>The 99th percentile of each page's frames.</summary>
    private static IEnumerable<Figure> FrameFigures(FrameMeter meter) => meter.Times
        .OrderBy(pair => pair.Key, StringComparer.Ordinal)
        .Select(pair => new Figure(
            $"frame, 99th percentile, {pair.Key} ({pair.Value.Count} frames)",
            Percentile.Of(pair.Value, 0.99),
            "ms",
            Budgets.Frame));

    private static IEnumerable<Figure> Child(string part, Arguments arguments, Action<string>? prepare = null) =>
        Play(part, arguments, prepare).Select(line => JsonSerializer.Deserialize<Figure>(line, Sight.Json)!);

    /// <summary>
    /// Plays a part in a fresh data folder, in a process of its own, and returns the lines that it printed.
    /// </summary>
    private static string[] Play(string part, Arguments arguments, Action<string>? prepare = null)
    {
        var data = Directory.CreateTempSubdirectory("footlights-bench-");
        prepare?.Invoke(data.FullName);
        string[] passed =
            [.. new[] { "--visits", "--shots" }.Where(arguments.Has).SelectMany(o => new[] { o, arguments[o]! })];
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Benchmark).Assembly.Location, "--bench", "--part", part, "--data-dir", data.FullName, .. passed])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start) ?? throw new InvalidOperationException("Cannot start the driver.");
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException($"The part '{part}' failed. Its data folder is {data.FullName}.");
        }

        data.Delete(recursive: true);
        return lines;
    }

    /// <summary>Where the window's road taps, found by the driver on the same save.</summary>
    private static Target[] Locate() => [.. Play("locate", new Arguments([]), WindowFigures.Prepare)
        .Select(line => JsonSerializer.Deserialize<Target>(line, Sight.Json)!)];

    private static int Count(string? given, int otherwise) =>
        given is null ? otherwise : int.Parse(given, CultureInfo.InvariantCulture);
}
