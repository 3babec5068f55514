using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Support;

/// <summary>Plays what the story hands over to: its props, with the pages that they open, and the barbecue.</summary>
public static class HandOffs
{
    public const string Barbecue = "ui_game_bbq";

    /// <summary>Long enough for a prop or the barbecue to appear; neither answers before that.</summary>
    private const double Entrance = 1;

    private static readonly Vector2 Rack = new(375, 945);
    private static readonly string[] Skewers = ["squid", "corn", "prawns", "wings"];

    /// <summary>The name of the prop or the game that the story is waiting for, if any. A hint hides the barbecue.</summary>
    public static string? HandOff(this Sight sight) => sight.Targets
        .Select(target => target.Name == "Cover" ? Barbecue : target.Name)
        .FirstOrDefault(name => name == Barbecue || name.StartsWith("ui_prop_", StringComparison.Ordinal));

    /// <summary>Reads on, taking each first option, until a prop or a game has appeared.</summary>
    public static DrivenGame ReadToHandOff(this DrivenGame game, string expected)
    {
        Assert.Equal(expected, game.ReadUntil(sight => sight.HandOff() is not null).Sight.HandOff());
        return game.Wait(Entrance);
    }

    /// <summary>Plays whatever the story is waiting for by the shortest way, until the story has gone on.</summary>
    public static DrivenGame PlayHandOff(this DrivenGame game)
    {
        if (game.Sight.HandOff() == Barbecue)
        {
            return game.PlayBarbecue();
        }

        _ = game.OpenProp().TopPage switch
        {
            PageNames.PlayerDressUp => game.Tap("BtnComfirmStory"),
            PageNames.Camera => game.Tap("BtnShutter").Tap("继续剧情"),
            PageNames.Chat => game.ChatBackToStory(),
            _ when game.Sight.Find("BtnScreenshot") is not null => game.Tap("BtnScreenshot").ShareWith("程砚").ChatBackToStory(),
            _ => game.Tap("布置好了"),
        };
        return game.WaitForStory();
    }

    /// <summary>Taps the waiting prop, and waits for its page.</summary>
    public static DrivenGame OpenProp(this DrivenGame game) => game
        .Wait(Entrance)
        .Tap(game.Sight.HandOff() ?? throw new InvalidOperationException($"No prop is waiting. {game.Sight}"))
        .WaitFor(sight => sight.Pages[^1] != PageNames.Story, "the prop's page")
        .Wait(Entrance);

    public static DrivenGame ShareWith(this DrivenGame game, string lead) =>
        game.WaitForPage(PageNames.Camera).Tap(lead).Tap("ShareBtn").WaitForPage(PageNames.Chat);

    /// <summary>Gives the first answer to everything, and leaves by the chat's last button.</summary>
    public static DrivenGame ChatBackToStory(this DrivenGame game)
    {
        while (game.WaitFor(sight => Reply(sight) is not null, "the chat", seconds: 90).Sight.Find("ToStory") is null)
        {
            game.Tap(Reply(game.Sight)!);
        }

        return game.Tap("ToStory");

        static Target? Reply(Sight sight) => sight.Find("SelectButton1") ?? sight.Find("ToStory");
    }

    public static DrivenGame PlayBarbecue(this DrivenGame game)
    {
        game.Wait(Entrance);
        foreach (var (index, skewer) in Skewers.Index())
        {
            game.Grill(skewer).Serve(index);
        }

        return game.Tap("NextBtn").WaitForStory();
    }

    /// <summary>Drags a raw skewer onto the rack.</summary>
    public static DrivenGame Grill(this DrivenGame game, string skewer)
    {
        var tray = game.DismissHint().WaitForTarget(skewer);
        return game.Drag(new Vector2(tray.X, tray.Y), Rack);
    }

    /// <summary>Waits until what is on the rack is done, and drags it to a dish.</summary>
    public static DrivenGame Serve(this DrivenGame game, int dish) =>
        game.Wait(3.6).DismissHint().Drag(Rack, new Vector2(102 + 182 * dish, 716));

    /// <summary>Waits until the story is on top again, and has cleared away what it was waiting for.</summary>
    public static DrivenGame WaitForStory(this DrivenGame game) =>
        game.WaitFor(sight => sight.Pages[^1] == PageNames.Story && sight.HandOff() is null, "the story to go on");

    private static DrivenGame DismissHint(this DrivenGame game) => game.Sight.Find("Cover") is { } cover ? game.Tap(cover) : game;
}
