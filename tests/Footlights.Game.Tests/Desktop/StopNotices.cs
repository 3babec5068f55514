using System.Diagnostics;

namespace Footlights.Game.Tests.Desktop;

/// <summary>
/// The message box in which a game that stops at start says why, and waits until the player answers it.
/// </summary>
internal static class StopNotices
{
    private const string Title = "幕起时见 · 无法启动";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Each game holds up a box of its own, and stops once it is answered, with its reason on one line.
    /// </summary>
    public static void AssertShownAndRefused(VirtualDisplay display, string reason, params Process[] games)
    {
        Until(() => display.Windows(Title).Length == games.Length || games.Any(game => game.HasExited), "the boxes");
        Assert.False(
            games.Any(game => game.HasExited), "A game stopped with no message box, or before it was answered.");

        Until(() => Answer(display) == 0 && games.All(game => game.HasExited), "the games to stop");
        Assert.All(games, game => WindowTests.AssertRefused(game, reason));
    }

    // A box just opened may not take the key yet; it is answered again in the next round.
    private static int Answer(VirtualDisplay display)
    {
        var boxes = display.Windows(Title);
        foreach (var box in boxes)
        {
            display.Xdotool($"windowfocus {box} key Escape");
        }

        return boxes.Length;
    }

    private static void Until(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }
}
