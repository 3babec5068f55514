/*
 * Starts whole monkey runs through MonkeyProcess.Run with a seed and a step count, and judges them
 * by the text they print.
 */
using System.Text.RegularExpressions;

namespace Footlights.Game.Tests.Monkey;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void PlaysAtRandomFromANewSave(int seed) =>
        Assert.Contains("400 steps", MonkeyProcess.Run(seed, 400));

    [Fact]
    public void PlaysAtRandomFromALateSave()
    {
        // The game is not started here: it only lends its prepared data folder to the monkey.
        using var game = new DrivenGame().SavedAt("6_1");
        Assert.Contains("400 steps", MonkeyProcess.Run(13, 400, "--from", game.DataFolder));
    }

    [Fact]
    public void ASeedRepeatsItsRun()
    {
        static string Actions(string report) => Regex.Match(report, "Actions [0-9A-F]+").Value;
        var first = Actions(MonkeyProcess.Run(14, 150));
        // Without a match both values would be empty and equal.
        Assert.NotEmpty(first);
        Assert.Equal(first, Actions(MonkeyProcess.Run(14, 150)));
    }
}
