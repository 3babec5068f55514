using Footlights.Driver.Bench;
using Footlights.Driver.Road;
using Footlights.Game.Shell;
using Footlights.Game.Shell.Toasts;
using Footlights.Game.Story.Chapters;

namespace Footlights.Driver;

/// <summary>
/// The command <c>read [OPTION]</c>: the story read by taps to its scratch card, with that button taken at each choice.
/// From the title page, home or the chapter list it first opens the next section to play, and scrolls its comic.
/// </summary>
internal static class ReadCommand
{
    public static void Read(Player player, int option)
    {
        var game = new Walker(player);
        if (game.TopPage is null or PageNames.Login)
        {
            game.GoHome();
        }

        if (game.TopPage == PageNames.MainPage)
        {
            game.Tap("BtnMainMode").WaitForPage(PageNames.Chapter).Wait(1);
        }

        if (game.TopPage == PageNames.Chapter)
        {
            var section = NextToPlay();
            game.TapSection(ChapterTable.Loaded, section.ID).WaitFor(
                sight => sight.Pages[^1] != PageNames.Chapter || sight.Shows(Unreadable.Section),
                $"the section {section.ID}");
            if (game.TopPage == PageNames.Chapter)
            {
                throw new InvalidOperationException($"The section {section.ID} cannot be opened: {Unreadable.Section}");
            }
        }

        if (game.TopPage == PageNames.VerticalComic)
        {
            game.ReadComic();
        }

        if (game.TopPage != PageNames.Story)
        {
            throw new InvalidOperationException($"There is no story here to read. {game.Sight}");
        }

        game.ReadStory(option);
    }

    /// <summary>The section that the list invites the player to, as long as it is a released story.</summary>
    private static ChapterTableItem NextToPlay()
    {
        var progress = GameFacade.Instance.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME);
        var rows = ChapterTable.Loaded.Rows ?? [];
        var section = rows.FirstOrDefault(row => !progress.IsComplete(row.ID));
        return section switch
        {
            null when rows.Length == 0 => throw new InvalidOperationException(
                "The chapter list is empty, as its table could not be read: there is no section to read."),
            null or { IsReleased: false } => throw new InvalidOperationException(
                "Every released section is complete: tap one on the list to read it again."),
            { LevelType: not ChapterTableItem.LevelTypeDef.STORY } => throw new InvalidOperationException(
                $"The next section, {section.ID}, is graded: it is played by taps, not read."),
            _ => section,
        };
    }
}
