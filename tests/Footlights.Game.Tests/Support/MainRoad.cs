using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Support;

/// <summary>Walks the pages around the story: the chapter list, a comic, a scratch card and a graded section.</summary>
public static class MainRoad
{
    /// <summary>The outfit that earns three crowns anywhere.</summary>
    public const string BestOutfit = "月下潮生";

    /// <summary>From home, until the list has come to rest on the next section.</summary>
    public static DrivenGame OpenChapters(this DrivenGame game) =>
        game.Tap("BtnMainMode").WaitForPage(PageNames.Chapter).Wait(1);

    /// <summary>Taps a section that is in view on the list.</summary>
    public static DrivenGame TapSection(this DrivenGame game, string section) =>
        game.WaitForPage(PageNames.Chapter).Wait(1).Tap(PreparedSaves.Chapters.GetValue(section)!.LevelName);

    /// <summary>Scrolls a comic to its end, and enters the story.</summary>
    public static DrivenGame ReadComic(this DrivenGame game)
    {
        game.WaitForPage(PageNames.VerticalComic).Wait(1);
        for (var swipe = 0; swipe < 7; swipe++)
        {
            game.Drag(new Vector2(375, 1150), new Vector2(375, 100)).Wait(0.1);
        }

        return game.Tap("EnterBtn").WaitForPage(PageNames.Story);
    }

    /// <summary>Rubs the card until it offers the next section.</summary>
    public static DrivenGame ScratchCard(this DrivenGame game)
    {
        game.WaitForPage(PageNames.Smear).WaitForTarget("ToMainBtn");
        for (var y = 440; y < 940; y += 100)
        {
            game.Drag(new Vector2(90, y), new Vector2(660, y));
        }

        game.WaitForTarget("NextSectionBtn");
        return game;
    }

    /// <summary>From a level's page to the page of its result.</summary>
    public static DrivenGame Perform(this DrivenGame game, string outfit = BestOutfit) => game
        .Tap("BtnStart")
        .Tap(outfit)
        .Tap("BtnNext")
        .WaitFor(sight => sight.Pages[^1] is PageNames.Success or PageNames.Fail, "the verdict");
}
