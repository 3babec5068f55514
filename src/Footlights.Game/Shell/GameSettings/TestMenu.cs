/*
 * Guards and runs three test actions: the settings page passes each tap with its action to
 * QAHappyButton, which refuses it, counts it or runs it. The actions work directly on the player,
 * chapter and event proxies and report with a toast.
 */
using Footlights.Foundation.NativeBridge;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Chat.Events;
using Footlights.Game.Player;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Shell.GameSettings;

/// <summary>The settings page's three invisible buttons: only for listed devices, and from the eighth tap on.</summary>
public static class TestMenu
{
    private const int IgnoredTaps = 7;
    private const int GiftedDiamonds = 10000;
    private const float FastTime = 20;

    /// <summary>
    /// Shared by the three buttons and not reset while the game runs: three taps on one and four on
    /// another use up the seven, and the next tap on any of them acts.
    /// </summary>
    private static int DebugActiveCount;

    private static IReadOnlyList<string> DebugWhitelisting => App.Settings.List("testDevices");

    private static PlayerDataProxy Player => GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    public static void QAHappyButton(Action callback)
    {
        var device = ZELPlaySDKUtils.Instance.GetIMEI();
        // A device without an identifier is refused before the list is read, and refused taps
        // don't count.
        if (device.Length == 0 || !DebugWhitelisting.Contains(device))
        {
            LogJar.Debug(nameof(GameSettingsViewMediator), "rejected!");
        }
        else if (DebugActiveCount < IgnoredTaps)
        {
            DebugActiveCount++;
        }
        else
        {
            callback();
        }
    }

    public static void QA_AddDiamond()
    {
        Player.AddDiamond(GiftedDiamonds);
        Time.Scale = FastTime;
        Tell("Yeah! You got a lot of money!");
    }

    public static void QA_UnlockChapter()
    {
        var chapters = GameFacade.Instance.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME);
        // A count of 12 gives chapters 1 to 6 and the twelve sections 1_1 to 6_2; an odd count
        // rounds down, so 5 gives chapters 1 and 2.
        for (var chapter = 1; chapter <= chapters.GetChapterCount() / 2; chapter++)
        {
            chapters.SetCompleteSection($"{chapter}_1");
            chapters.SetCompleteSection($"{chapter}_2");
        }

        var chats = GameFacade.Instance.RetrieveProxy<EventProxy>(EventProxy.NAME);
        // Runs after the loop, so that the events are worked out with the sections already
        // complete.
        chats.InitEventSave();
        chats.CalculateEvent();
        Tell("Yeah! you unlocked all chapters(maybe?)!");
    }

    public static void QAHappyAdProduct()
    {
        Player.Debug_AdProduct = !Player.Debug_AdProduct;
        Tell(Player.Debug_AdProduct ? "rewarded ad was removed!" : "rewarded ad was opened!");
    }

    private static void Tell(string message) => GameToastManager.Instance.ShowInfo(message, Anchor.Center);
}
