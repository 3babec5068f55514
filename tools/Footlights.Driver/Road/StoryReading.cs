using Footlights.Game.Shell;

namespace Footlights.Driver.Road;

/// <summary>Reads the story by taps, through its lines and choices.</summary>
public static class StoryReading
{
    public const string EndButton = "NextSectionBtn";

    private const string TapCue = "story_cue";
    private const double Pause = 0.5;
    private const int MostPauses = 20;

    /// <summary>Reads a section to its scratch card, playing every prop and game on the way.</summary>
    /// <param name="option">The button to take at each choice, from 1; the first where there are fewer.</param>
    public static T ReadStory<T>(this T game, int option = 1) where T : IDriver<T>
    {
        // One for the whole section, so that a round that passes through a prop is caught too.
        var progress = new ReadingProgress();
        while (game.ReadUntil(
                sight => sight.Find(EndButton) is not null || sight.HandOff() is not null, option, progress)
            .Sight.HandOff() is not null)
        {
            game.PlayHandOff();
        }

        game.CheckSectionRead();
        return game.Tap(EndButton).WaitForPage(PageNames.Smear);
    }

    /// <summary>
    /// Taps through lines and choices until something is in sight; a story that sticks, or goes round, ends it.
    /// </summary>
    /// <param name="option">The button to take at each choice, from 1; the first where there are fewer.</param>
    public static T ReadUntil<T>(
        this T game, Func<Sight, bool> isReached, int option = 1, ReadingProgress? progress = null)
        where T : IDriver<T>
    {
        progress ??= new ReadingProgress();
        game.WaitForPage(PageNames.Story);
        for (var pauses = 0; !isReached(game.Sight); game.Wait(Pause))
        {
            var (sight, probe) = (game.Sight, game.Probe);
            game.CheckPause(probe);
            var next = sight.Find($"Option{option}") ?? sight.Find("Option1")
                ?? (probe.Sprites.Contains(TapCue) ? sight.Find("Page") : null);
            if (next is not null)
            {
                progress.Tapped(sight);
                game.Tap(next);
                pauses = 0;
            }

            if (++pauses >= MostPauses)
            {
                throw new InvalidOperationException($"The story has stuck. {sight}");
            }
        }

        return game;
    }
}
