/*
 * Loads the login scene, opens the title page in the scene's callback, and does the rest in
 * OnPageOpened, when the page's mediator can be looked up. There the install channel is read or
 * recorded and kept in InitialChannel for the label and the report, then the online side and the
 * music are started.
 */
using Footlights.Foundation.NativeBridge;
using Footlights.Foundation.Services.Timers;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Online;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Game.Shell.Login;

/// <summary>Brings up the title page, and logs in behind it.</summary>
public sealed class StartLoginCommand : SimpleCommand
{
    private const string NAME = "StartLoginCommand";
    private const string KEY_CHANNEL = "initial_channel";
    internal const string KEY_UPTIME = "initial_channel_uptime";
    private const int SecondsBetweenReports = 6 * 60 * 60;

    /// <summary>The channel that the game was first installed from.</summary>
    private string InitialChannel = "";

    /// <summary>
    /// Six hours are 21600 seconds, so a report stamped 1000 is due again from 22600. A missing,
    /// unreadable or zero stamp counts as not due.
    /// </summary>
    private static bool IsReportDue =>
        long.TryParse(App.Preferences.GetString(KEY_UPTIME, "0"), out var last)
        && last != 0
        && TimeUtil.Timestamp - last >= SecondsBetweenReports;

    public override void Execute(Notification notification)
    {
        LogJar.Debug(NAME, "Execute(), load login scene");
        GameFacade.Instance.LoadSceneAsyncHotfix(GameScenes.Login, _ =>
            GameFacade.Instance.OpenUI(LoginCommonConstants.LOGIN, completedCallback: OnPageOpened));
    }

    private void OnPageOpened()
    {
        // Must run before the comparison below, since it is what fills InitialChannel.
        RecordChannel();
        if (InitialChannel != "default")
        {
            Facade.RetrieveMediator<LoginViewMediator>(LoginCommonConstants.LOGIN)?.SetChannel(InitialChannel);
        }

        ServeInteractionManager.Instance.BusinessInit();
        GameFacade.Instance.PlayAudio(LoginCommonConstants.AUDIO_LOGIN);
    }

    private void RecordChannel()
    {
        // The stored channel wins over what the SDK says now, which keeps the first answer for
        // later launches. An empty one counts as not recorded, so the SDK is asked and the report
        // goes out at once, whatever the stamp says.
        InitialChannel = App.Preferences.GetString(KEY_CHANNEL);
        if (InitialChannel.Length == 0)
        {
            InitialChannel = ZELPlaySDKUtils.Instance.GetChannel();
            App.Preferences.SetString(KEY_CHANNEL, InitialChannel);
            ReportInitialChannel();
        }
        else if (IsReportDue)
        {
            ReportInitialChannel();
        }
    }

    private void ReportInitialChannel()
    {
        GameAnalyticsManager.Instance.ReportInitialChannel(InitialChannel);
        // Stamping the time here restarts the six hours after either kind of report.
        App.Preferences.SetString(KEY_UPTIME, $"{TimeUtil.Timestamp}");
    }
}
