using System.Globalization;

namespace Footlights.Driver.Monkey;

/// <summary>
/// Finds the way back to the main page as a player would: online again, by the ways out that pages offer, and else by
/// touching or swiping what is in front, a bounded number of times.
/// </summary>
public static class WayHome
{
    public const string Home = "MainPageView";

    private const int MostTaps = 80;

    // In the order that a player tries them: leave, close, take what is offered, confirm, go on. A page's back arrow or
    // home button is named after its view's field: the chapter list, the contacts, the leads and a chat call theirs
    // Close, and luck alone would have to find it among the cells in front.
    private static readonly string[] WaysOut =
    [
        "BtnBack", "Close", "ToHomeBtn", "ToMainBtn", "BtnClose", "BtnCloseWeb", "BtnCancel", "BtnExitScreenshot",
        "BtnExitDressUpRoomMode", "BtnTake", "BtnConfirm", "BtnComfirm", "BtnComfirmStory", "btnPressAnyKey",
    ];

    /// <summary>Returns the taps it took, or fails with the last page it saw.</summary>
    public static int Find(DriverProcess game, Random random)
    {
        game.Send("online");
        var sight = game.Look();
        for (var taps = 0; taps <= MostTaps; taps++)
        {
            if (sight.Pages.LastOrDefault() == Home)
            {
                return taps;
            }

            var target = WaysOut.Select(name => sight.Targets.LastOrDefault(target => target.Name == name))
                .FirstOrDefault(found => found is not null);
            // Past the ways out, what is in front: a story goes on by a tap, a dialog by its
            // button, a comic by a swipe.
            target ??= sight.Targets.Reverse().Take(3).ElementAtOrDefault(random.Next(4));
            game.Send(target is null
                ? "drag 375 1100 375 300"
                : string.Create(CultureInfo.InvariantCulture, $"tap {target.X} {target.Y}"));

            game.Send("wait 0.5");
            sight = game.Look();
        }

        throw new MonkeyFailure($"Home cannot be reached in {MostTaps} taps. Last seen: {sight}");
    }
}
