using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Support;

/// <summary>Reads the story by taps. A line that spills from its box fails the test, and so does a failed batch.</summary>
public static class StoryReading
{
    public const string EndButton = "NextSectionBtn";

    private const string TapCue = "story_cue";
    private const double Pause = 0.5;
    private const int MostPauses = 20;

    /// <summary>Reads a section to its scratch card, playing every prop and game on the way.</summary>
    /// <param name="option">The button to take at each choice, from 1; the first where there are fewer.</param>
    public static DrivenGame ReadStory(this DrivenGame game, int option = 1)
    {
        while (game.ReadUntil(sight => sight.Find(EndButton) is not null || sight.HandOff() is not null, option)
            .Sight.HandOff() is not null)
        {
            game.PlayHandOff();
        }

        Assert.DoesNotContain(game.Log, line => line.Contains("AnimCompleteEvent play error"));
        return game.Tap(EndButton).WaitForPage(PageNames.Smear);
    }

    /// <summary>Reads on until a target, such as a prop, has appeared and come to rest.</summary>
    public static DrivenGame ReadTo(this DrivenGame game, string target, int option = 1) =>
        game.ReadUntil(sight => sight.Find(target) is not null, option).Wait(1);

    /// <summary>Taps through lines and choices until something is in sight.</summary>
    public static DrivenGame ReadUntil(this DrivenGame game, Func<Sight, bool> isReached, int option = 1)
    {
        game.WaitForPage(PageNames.Story);
        for (var pauses = 0; !isReached(game.Sight); game.Wait(Pause))
        {
            var (sight, probe) = (game.Sight, game.Probe);
            Assert.Empty(probe.Spills);
            var next = sight.Find($"Option{option}") ?? sight.Find("Option1")
                ?? (probe.Sprites.Contains(TapCue) ? sight.Find("Page") : null);
            if (next is not null)
            {
                game.Tap(next);
                pauses = 0;
            }

            Assert.True(++pauses < MostPauses, $"The story has stuck. {sight}");
        }

        return game;
    }
}
