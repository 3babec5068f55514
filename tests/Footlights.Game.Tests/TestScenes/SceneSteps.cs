namespace Footlights.Game.Tests.TestScenes;

internal static class SceneSteps
{
    /// <summary>Taps a button, waits for the words that it should bring, and checks that all words fit.</summary>
    public static DrivenGame Expect(this DrivenGame game, string button, string words)
    {
        Assert.Empty(game.Tap(button).WaitForText(words).Probe.Spills);
        return game;
    }

    public static int CountInLog(this DrivenGame game, string words) => game.Log.Count(line => line.Contains(words));
}
