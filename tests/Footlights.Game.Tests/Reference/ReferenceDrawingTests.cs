using System.Diagnostics;

namespace Footlights.Game.Tests.Reference;

/// <summary>
/// Every frame that the driver's picture walk looks at, on every page, settled and in motion, and through the story's
/// chapters with their props and games, equals the reference drawing of the same scene, in windows of four sizes: the
/// pictures are copied at the window's pixel size.
/// </summary>
public sealed class ReferenceDrawingTests
{
    // The design's own size, a smaller one, one whose scale is no simple fraction, and one of two pixels to the unit,
    // in which a fault of one unit shows as two pixels.
    private static readonly string[] Sizes = ["750x1334", "375x667", "601x1071", "1500x2668"];

    // The parts of the driver's walk, each a process of its own, so that they run side by side.
    private static readonly string[] Parts = ["pages", "opening", "middle", "finale"];

    // Beside the test results, where a frame that differs leaves its pictures.
    private static readonly string Results =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../test-results/pictures"));

    [Fact]
    public async Task EveryFrameEqualsTheReferenceDrawing()
    {
        var walks = await Task.WhenAll(from size in Sizes from part in Parts select Walk(size, part));
        var failures = walks.Where(walk => walk.Failed).Select(walk => walk.Report).ToList();
        Assert.True(
            failures.Count == 0,
            $"Pictures of the frames that differ are in {Results}.\n{string.Join('\n', failures)}");
    }

    private static async Task<(bool Failed, string Report)> Walk(string size, string part)
    {
        string[] arguments =
            [Built.Program("Footlights.Driver"), "--pictures", "--window", size, "--part", part, "--results", Results];
        using var walk = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var complaints = walk.StandardError.ReadToEndAsync();
        var lines = (await walk.StandardOutput.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        await walk.WaitForExitAsync();
        var report = lines.Where(line => !line.StartsWith("same ", StringComparison.Ordinal)).Append(await complaints);
        return (walk.ExitCode != 0, string.Join('\n', report));
    }
}
