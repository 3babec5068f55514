using Footlights.Game.Shell;
using Footlights.Game.Shell.Toasts;

namespace Footlights.Driver.Road;

/// <summary>Plays what the story hands over to: its props, with the pages that they open, and the barbecue.</summary>
public static class HandOffs
{
    public const string Barbecue = "ui_game_bbq";

    /// <summary>Long enough for a prop or the barbecue to appear; neither answers before that.</summary>
    public const double Entrance = 1;

    private static readonly Vector2 Rack = new(375, 945);
    private static readonly string[] Skewers = ["squid", "corn", "prawns", "wings"];

    /// <summary>
    /// The name of the prop or the game that the story is waiting for, if any. A hint hides the barbecue.
    /// </summary>
    public static string? HandOff(this Sight sight) => sight.Targets
        .Select(target => target.Name == "Cover" ? Barbecue : target.Name)
        .FirstOrDefault(name => name == Barbecue || name.StartsWith("ui_prop_", StringComparison.Ordinal));

    /// <summary>
    /// Whether the story has said it goes on without what it handed over to, as from a damaged table.
    /// </summary>
    public static bool Skipped(this Sight sight) => sight.Shows(Unreadable.Scene);

    /// <summary>Plays whatever the story is waiting for by the shortest way, until the story has gone on.</summary>
    public static T PlayHandOff<T>(this T game) where T : IDriver<T>
    {
        if (game.Sight.HandOff() == Barbecue)
        {
            return game.PlayBarbecue();
        }

        _ = game.OpenProp().TopPage switch
        {
            PageNames.Story => game,
            PageNames.PlayerDressUp => game.Tap("BtnComfirmStory"),
            PageNames.Camera => game.Tap("BtnShutter").Looked("photo taken").Tap("继续剧情"),
            PageNames.Chat => game.ChatBackToStory(),
            _ when game.Sight.Find("BtnScreenshot") is not null =>
                game.Tap("BtnScreenshot").Looked("photo taken").ShareWith("程砚").ChatBackToStory(),
            _ => game.Tap("布置好了"),
        };
        return game.WaitForStory();
    }

    /// <summary>Taps the waiting prop, and waits for its page, or for the story to say it goes on without it.</summary>
    public static T OpenProp<T>(this T game) where T : IDriver<T> => game
        .Wait(Entrance)
        .Looked("a prop")
        .Tap(game.Sight.HandOff() ?? throw new InvalidOperationException($"No prop is waiting. {game.Sight}"))
        .WaitFor(sight => sight.Pages[^1] != PageNames.Story || sight.Skipped(), "the prop's page")
        .Wait(Entrance)
        .Looked("opened");

    /// <summary>Shares the photo with a lead, unless the story has gone on without the photo or the chat.</summary>
    public static T ShareWith<T>(this T game, string lead) where T : IDriver<T> =>
        game.WaitForPageOrSkip(PageNames.Camera).Sight.Skipped()
            ? game
            : game.Tap(lead).Looked($"{lead} chosen").Tap("ShareBtn").WaitForPageOrSkip(PageNames.Chat);

    /// <summary>Gives the first answer to everything, and leaves by the chat's last button.</summary>
    public static T ChatBackToStory<T>(this T game) where T : IDriver<T>
    {
        while (game.WaitFor(sight => Reply(sight) is not null || sight.Skipped(), "the chat", seconds: 90).Sight
            .Find("ToStory") is null)
        {
            if (game.Sight.Skipped())
            {
                return game;
            }

            game.Tap(Reply(game.Sight)!);
        }

        return game.Looked("answered").Tap("ToStory");

        static Target? Reply(Sight sight) => sight.Find("SelectButton1") ?? sight.Find("ToStory");
    }

    public static T PlayBarbecue<T>(this T game) where T : IDriver<T>
    {
        game.Wait(Entrance).Looked("the barbecue");
        foreach (var (dish, skewer) in Skewers.Index())
        {
            game.Grill(skewer).Looked($"{skewer} grilling").Serve(dish).Looked($"{skewer} served");
        }

        return game.Tap("NextBtn").WaitForStory();
    }

    /// <summary>Drags a raw skewer onto the rack.</summary>
    public static T Grill<T>(this T game, string skewer) where T : IDriver<T>
    {
        var tray = game.DismissHint().WaitForTarget(skewer);
        return game.Drag(tray.Point, Rack);
    }

    /// <summary>Waits until what is on the rack is done, and drags it to a dish.</summary>
    public static T Serve<T>(this T game, int dish) where T : IDriver<T> =>
        game.Wait(3.6).DismissHint().Drag(Rack, new Vector2(102 + 182 * dish, 716));

    /// <summary>Waits until the story is on top again, and has cleared away what it was waiting for.</summary>
    public static T WaitForStory<T>(this T game) where T : IDriver<T> =>
        game.WaitFor(sight => sight.Pages[^1] == PageNames.Story && sight.HandOff() is null, "the story to go on");

    /// <summary>Lets the game look at this moment of a step, and goes on.</summary>
    public static T Looked<T>(this T game, string what) where T : IDriver<T>
    {
        game.Look(what);
        return game;
    }

    private static T WaitForPageOrSkip<T>(this T game, string page) where T : IDriver<T> =>
        game.WaitFor(sight => sight.Pages[^1] == page || sight.Skipped(), page);

    private static T DismissHint<T>(this T game) where T : IDriver<T> =>
        game.Sight.Find("Cover") is { } cover ? game.Tap(cover) : game;
}
