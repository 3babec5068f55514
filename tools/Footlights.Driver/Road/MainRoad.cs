using Footlights.Game.Shell;

namespace Footlights.Driver.Road;

/// <summary>Walks the pages around the story: home, a comic, a scratch card and a graded section.</summary>
public static class MainRoad
{
    /// <summary>The outfit that earns three crowns anywhere.</summary>
    public const string BestOutfit = "月下潮生";

    /// <summary>From the title page to home, once the account has been fetched.</summary>
    public static T GoHome<T>(this T game) where T : IDriver<T> =>
        game.Wait(1).Tap("btnPressAnyKey").WaitForPage(PageNames.MainPage);

    /// <summary>Scrolls a comic to its end, and enters the story.</summary>
    public static T ReadComic<T>(this T game) where T : IDriver<T>
    {
        game.WaitForPage(PageNames.VerticalComic).Wait(1);
        for (var swipe = 0; swipe < 7; swipe++)
        {
            game.Swipe(new Vector2(375, 1150), new Vector2(375, 100));
        }

        return game.Tap("EnterBtn").WaitForPage(PageNames.Story);
    }

    /// <summary>Rubs the card, a stroke at a time, until it offers the next section.</summary>
    public static T ScratchCard<T>(this T game) where T : IDriver<T>
    {
        game.WaitForPage(PageNames.Smear).WaitForTarget("ToMainBtn");
        for (var y = 440; y < 940; y += 100)
        {
            game.Swipe(new Vector2(90, y), new Vector2(660, y));
        }

        game.WaitForTarget(StoryReading.EndButton);
        return game;
    }

    /// <summary>From a level's page to the page of its verdict.</summary>
    public static T Perform<T>(this T game, string outfit = BestOutfit) where T : IDriver<T> => game
        .Tap("BtnStart")
        .Tap(outfit)
        .Tap("BtnNext")
        .WaitFor(sight => sight.Pages[^1] is PageNames.Success or PageNames.Fail, "the verdict");
}
