/*
 * Picks one of four ways to run from the command line and returns its exit code through
 * GameHost.Run. A leading --bench or --pictures hands on the remaining arguments before any are
 * parsed here. Otherwise --monkey starts a random run, and without it a Script reads standard
 * input and works a Player.
 */
using System.Globalization;
using System.Text;
using Footlights.Driver.Monkey;
using Footlights.Driver.Reference;
using Footlights.Hosting;

namespace Footlights.Driver;

internal static class Program
{
    private static int Main(string[] args) => GameHost.Run(() =>
    {
        if (args is ["--bench", .. var rest])
        {
            return Bench.Benchmark.Run(rest);
        }

        if (args is ["--pictures", .. var options])
        {
            return PictureWalk.Run(options);
        }

        Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(false);
        var arguments = new Arguments(
            args,
            "--data-dir D",
            "--now TIME",
            "--content-dir D",
            "--scene NAME",
            "--at SECTION",
            "--monkey SEED STEPS",
            "--kills N",
            "--from D",
            "--window SIZE");
        // Branches off before the start time is worked out, since a monkey reads --now itself and
        // falls back to a fixed moment, not the current time.
        if (arguments.Has("--monkey"))
        {
            return new MonkeyRun(MonkeyOptions.Read(arguments)).Run(Console.Out, Console.Error);
        }

        var start = DateTimeOffset.TryParse(arguments["--now"], CultureInfo.InvariantCulture, out var given)
            ? given
            : DateTimeOffset.UtcNow;
        // Must come before the Player, whose constructor already creates the game and runs frames
        // until it settles.
        StartingPoint.Prepare(arguments);
        // Declared before the player, so disposed after it: the player's frames run through this
        // window's Tick.
        using var window = arguments["--window"] is { } size ? WindowFrames.Sized(size) : null;
        using var player = new Player(
            arguments["--data-dir"],
            start,
            arguments["--content-dir"],
            arguments["--scene"],
            window is null ? null : window.Tick);
        return new Script(player, Console.Out, window).Run(Console.In);
    });
}
