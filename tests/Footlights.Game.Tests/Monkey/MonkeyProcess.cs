using System.Diagnostics;

namespace Footlights.Game.Tests.Monkey;

/// <summary>A whole run of the driver's monkey, which plays the game in processes of its own.</summary>
internal static class MonkeyProcess
{
    /// <summary>Returns what the monkey printed, once it has ended well; else fails with what it found.</summary>
    public static string Run(int seed, int steps, params string[] options)
    {
        using var monkey = Process.Start(new ProcessStartInfo(
            "dotnet", [Built.Program("Footlights.Driver"), "--monkey", $"{seed}", $"{steps}", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var complaints = monkey.StandardError.ReadToEndAsync();
        var report = monkey.StandardOutput.ReadToEnd();
        monkey.WaitForExit();
        Assert.True(monkey.ExitCode == 0, complaints.Result);
        return report;
    }
}
