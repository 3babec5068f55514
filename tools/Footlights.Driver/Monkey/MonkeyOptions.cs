using System.Globalization;
using Footlights.Hosting;

namespace Footlights.Driver.Monkey;

/// <summary>A monkey's run: its seed and length, how often it kills the game, and where and when it starts.</summary>
internal sealed record MonkeyOptions(int Seed, int Steps, int Kills, string DataFolder, DateTimeOffset Start)
{
    // A fixed moment, so that a seed repeats its run on any day.
    private static readonly DateTimeOffset FirstMorning = new(2026, 6, 21, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The copy of a data folder to start from, such as a late save.</summary>
    public string? From { get; init; }

    public string Repeat => $"Repeat with: scripts/drive --monkey {Seed} {Steps}"
        + (Kills > 0 ? $" --kills {Kills}" : "") + (From is null ? "" : $" --from {From}") + $" --now {Start:O}";

    /// <exception cref="StartupException">The options do not make sense.</exception>
    public static MonkeyOptions Read(Arguments arguments)
    {
        var (seed, steps, kills) =
            (Number(arguments["--monkey"]), Number(arguments["--monkey", 1]), Number(arguments["--kills"] ?? "0"));
        if (steps < 1 || kills > steps)
        {
            throw new StartupException("A monkey takes one step at least, and kills the game at most once a step.");
        }

        var folder = Directory.CreateTempSubdirectory("footlights-monkey-").FullName;
        if (arguments["--from"] is { } from)
        {
            CopyFolder(from, folder);
        }

        var start = arguments["--now"] is { } now
            ? DateTimeOffset.Parse(now, CultureInfo.InvariantCulture)
            : FirstMorning;
        return new MonkeyOptions(seed, steps, kills, folder, start) { From = arguments["--from"] };
    }

    private static int Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new StartupException($"'{text}' is not a whole number.");

    private static void CopyFolder(string from, string to)
    {
        if (!Directory.Exists(from))
        {
            throw new StartupException($"There is no data folder {from}.");
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
