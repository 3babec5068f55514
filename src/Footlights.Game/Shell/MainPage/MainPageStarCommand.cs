using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Player;
using Footlights.Game.Shell.StartUp;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.Shell.MainPage;

/// <summary>Leaves the title page for home, which then stays at the bottom of the page stack.</summary>
public sealed class MainPageStarCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        GameFacade.Instance.LoadSceneAsyncHotfix(GameScenes.Main, _ =>
        {
            GameFacade.Instance.ClearUI();
            GameFacade.Instance.OpenUI(MainPageCommonConstants.MainPageView, completedCallback: OnPageOpened);

            // Home's pictures are decoded on other threads while the leads' messages are worked out, not after.
            GameFacade.Instance.PrepareUI(MainPageCommonConstants.MainPageView);
            SendNotification(NotificationNames.MaleLeadMessage);
        });

    private static void OnPageOpened()
    {
        Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME).CheckBedroomNotificationBadges();
        var analytics = GameAnalyticsManager.Instance;
        analytics.ShowMainPage = true;
        analytics.ReportUserStayTime(user_time.SHOW_MAIN_PAGE, "0");
        analytics.ReportHomepageShow(homepage_show.MAIN_PAGE_SHOW, homepage_show.ICON_CLICK);
    }
}
