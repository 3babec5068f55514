using Footlights.Game.Shell;

namespace Footlights.Driver.Bench;

/// <summary>The ways through the story that a player takes: lines, choices, props, comics, cards and graded sections.</summary>
internal static class Road
{
    public const string BestOutfit = "月下潮生";
    public const string EndButton = "NextSectionBtn";

    private const string Barbecue = "ui_game_bbq";
    private const string TapCue = "story_cue";
    private const double Entrance = 1;
    private const int MostPauses = 20;

    private static readonly Vector2 Rack = new(375, 945);
    private static readonly string[] Skewers = ["squid", "corn", "prawns", "wings"];

    /// <summary>From the title page to home.</summary>
    public static Walker GoHome(this Walker walker) =>
        walker.Wait(1).Tap("btnPressAnyKey").WaitForPage(PageNames.MainPage);

    /// <summary>Reads a section to its scratch card, playing every prop and game on the way.</summary>
    public static Walker ReadStory(this Walker walker)
    {
        while (walker.ReadUntil(sight => sight.Find(EndButton) is not null || HandOff(sight) is not null)
            .Sight is var sight && HandOff(sight) is not null)
        {
            walker.PlayHandOff();
        }

        return walker.Tap(EndButton).WaitForPage(PageNames.Smear);
    }

    /// <summary>Taps through lines and choices, taking each first option, until something is in sight.</summary>
    public static Walker ReadUntil(this Walker walker, Func<Sight, bool> isReached)
    {
        walker.WaitForPage(PageNames.Story);
        for (var pauses = 0; !isReached(walker.Sight); walker.Wait(0.5))
        {
            var sight = walker.Sight;
            var next = sight.Find("Option1") ?? (Probe.Take().Sprites.Contains(TapCue) ? sight.Find("Page") : null);
            if (next is not null)
            {
                walker.Tap(next);
                pauses = 0;
            }

            if (++pauses >= MostPauses)
            {
                throw new InvalidOperationException($"The story has stuck. {sight}");
            }
        }

        return walker;
    }

    /// <summary>Scrolls a comic to its end at a finger's pace, and enters the story.</summary>
    public static Walker ReadComic(this Walker walker)
    {
        walker.WaitForPage(PageNames.VerticalComic).Wait(1);
        for (var swipe = 0; swipe < 7; swipe++)
        {
            walker.Swipe(new Vector2(375, 1150), new Vector2(375, 100));
        }

        return walker.Tap("EnterBtn").WaitForPage(PageNames.Story);
    }

    /// <summary>Rubs the card, a stroke at a finger's pace, until it offers the next section.</summary>
    public static Walker ScratchCard(this Walker walker)
    {
        walker.WaitForPage(PageNames.Smear).WaitForTarget("ToMainBtn");
        for (var y = 440; y < 940; y += 100)
        {
            walker.Swipe(new Vector2(90, y), new Vector2(660, y));
        }

        walker.WaitForTarget(EndButton);
        return walker;
    }

    /// <summary>From a level's page to the page of its verdict.</summary>
    public static Walker Perform(this Walker walker, string outfit = BestOutfit) => walker
        .Tap("BtnStart")
        .Tap(outfit)
        .Tap("BtnNext")
        .WaitFor(sight => sight.Pages[^1] is PageNames.Success or PageNames.Fail, "the verdict");

    /// <summary>The prop or the game that the story is waiting for, if any. A hint hides the barbecue.</summary>
    private static string? HandOff(Sight sight) => sight.Targets
        .Select(target => target.Name == "Cover" ? Barbecue : target.Name)
        .FirstOrDefault(name => name == Barbecue || name.StartsWith("ui_prop_", StringComparison.Ordinal));

    private static void PlayHandOff(this Walker walker)
    {
        if (HandOff(walker.Sight) == Barbecue)
        {
            walker.PlayBarbecue();
            return;
        }

        walker.Wait(Entrance).Tap(HandOff(walker.Sight)!)
            .WaitFor(sight => sight.Pages[^1] != PageNames.Story, "the prop's page")
            .Wait(Entrance);
        _ = walker.TopPage switch
        {
            PageNames.PlayerDressUp => walker.Tap("BtnComfirmStory"),
            PageNames.Camera => walker.Tap("BtnShutter").Tap("继续剧情"),
            PageNames.Chat => walker.ChatBackToStory(),
            _ when walker.Sight.Find("BtnScreenshot") is not null => walker.Tap("BtnScreenshot")
                .WaitForPage(PageNames.Camera).Tap("程砚").Tap("ShareBtn").WaitForPage(PageNames.Chat).ChatBackToStory(),
            _ => walker.Tap("布置好了"),
        };
        walker.WaitForStory();
    }

    /// <summary>Gives the first answer to everything, and leaves by the chat's last button.</summary>
    private static Walker ChatBackToStory(this Walker walker)
    {
        while (walker.WaitFor(sight => Reply(sight) is not null, "the chat", 90).Sight.Find("ToStory") is null)
        {
            walker.Tap(Reply(walker.Sight)!);
        }

        return walker.Tap("ToStory");

        static Target? Reply(Sight sight) => sight.Find("SelectButton1") ?? sight.Find("ToStory");
    }

    private static void PlayBarbecue(this Walker walker)
    {
        walker.Wait(Entrance);
        foreach (var (dish, skewer) in Skewers.Index())
        {
            var tray = walker.DismissHint().WaitForTarget(skewer);
            walker.Drag(tray.Point, Rack).Wait(3.6).DismissHint().Drag(Rack, new Vector2(102 + 182 * dish, 716));
        }

        walker.Tap("NextBtn").WaitForStory();
    }

    private static Walker WaitForStory(this Walker walker) => walker.WaitFor(
        sight => sight.Pages[^1] == PageNames.Story && HandOff(sight) is null, "the story to go on");

    private static Walker DismissHint(this Walker walker) =>
        walker.Sight.Find("Cover") is { } cover ? walker.Tap(cover) : walker;
}
