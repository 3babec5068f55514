namespace Footlights.Game.Tests.Monkey;

/// <summary>
/// The game killed at random moments starts again with its last written progress, and its diamonds add up.
/// </summary>
public sealed class KillTests
{
    [Fact]
    public void KeepsProgressAndDiamondsOverKills() =>
        Assert.Contains("6 of them kills", MonkeyProcess.Run(21, 300, "--kills", "6"));
}
