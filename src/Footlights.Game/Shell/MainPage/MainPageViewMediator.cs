/*
 * Wires home's buttons to the features behind them and keeps its figures and news marks up to
 * date. Changes reach it in two ways: notifications, which HandleNotification passes to the two
 * bars or the bedroom's dot, and OnResume, which reads the marks and clothes afresh when home
 * comes back. Taps are reported first and then open a page, send a notification or go through
 * BedroomDoor; only the chapters wait for an animation.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.Leads;
using Footlights.Game.Online.CloudConfig;
using Footlights.Game.Player;
using Footlights.Game.Shell.Announcement;
using Footlights.Game.Shell.TopBars;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Bedroom.BedroomCommonConstants;
using static Footlights.Game.Player.PlayerDataNotificationConstants;
using static Footlights.Game.Shell.MainPage.MainPageNotificationConstants;

namespace Footlights.Game.Shell.MainPage;

/// <summary>Home: the entrances to everything else, and the marks that say where there is news.</summary>
public sealed class MainPageViewMediator : Mediator
{
    private const string NAME = "MainPageViewMediator";

    private readonly MainPageView View;
    /// <summary>
    /// DressHeroine reads this before the constructor ends, so the proxy must be registered before
    /// home is opened.
    /// </summary>
    private readonly PlayerDataProxy playerData = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    private readonly TopBarPanelMediator MediatorTopBarPanel;
    private readonly TopBarController TopBarController;

    public MainPageViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<MainPageView>();
        LogJar.Debug(NAME, "panel mediator");
        // The view owns the pause and resume calls; this is how the mediator hears of the second.
        View.ResumeDelegate = OnResume;

        View.BtnMainMode.Clicked += EnterChapters;
        View.BtnSettings.Clicked += EnterSettings;
        View.BtnSubButton.Clicked += EnterMaleLeads;
        View.BtnContact.Clicked += EnterContacts;
        View.BtnTurntable.Clicked += EnterTurntable;
        View.BtnAnnouncement.Clicked += EnterAnnouncement;
        View.BtnPlayerDressUp.Clicked += EnterDressUp;
        View.BtnBedroom.Clicked += EnterBedroom;

        MediatorTopBarPanel = new TopBarPanelMediator(View.PanelTopBar);
        TopBarController = new TopBarController(View.TopBar);
        // Read once, when the mediator is made: OnResume does not look at it again.
        TopBarController.SetActive(TessaroData.ShowsDecoration);
        // Hidden until a count of unseen items arrives by notification or OnResume reads one.
        View.NewDots.SetActive(false);
        DressHeroine();
    }

    /// <summary>
    /// Has to agree with the cases in HandleNotification: a new case there needs its name here as
    /// well.
    /// </summary>
    public override string[] ListNotificationInterests() =>
    [
        ENERGY_CHANGED, COIN_CHANGED, DIAMOND_CHANGED, ENERGY_RESTORE_REMAIN_TIME_CHANGED, UPDATE_MAINPAGE_NOTIFI_BADGE,
    ];

    public override void HandleNotification(Notification notification)
    {
        // Matches the name together with the body's type. The last two cases need an int, and a
        // notification whose body is anything else falls through without a word.
        switch (notification.Name, notification.Body)
        {
            case (ENERGY_CHANGED, _):
                MediatorTopBarPanel.UpdateEnergy();
                break;
            case (COIN_CHANGED, _):
                LogJar.Debug(NAME, "coin changed!");
                MediatorTopBarPanel.UpdateCoin();
                break;
            case (DIAMOND_CHANGED, _):
                LogJar.Debug(NAME, "diamond changed!");
                // Diamonds are shown twice on home, in the dock's bar and in the status panel, so
                // both are told.
                TopBarController.UpdateDiamond();
                MediatorTopBarPanel.UpdateDiamond();
                break;
            case (ENERGY_RESTORE_REMAIN_TIME_CHANGED, int seconds):
                MediatorTopBarPanel.UpdateRemainTime(seconds);
                break;
            case (UPDATE_MAINPAGE_NOTIFI_BADGE, int unseen):
                // The number itself is not shown: 3 lights the dot and 0 puts it out.
                View.NewDots.SetActive(unseen != 0);
                break;
        }
    }

    private void OnResume()
    {
        // Lowers the flag that EnterChapters raised, which takes the animator from the parted clip
        // back to rest and closes the curtains. If it stayed up, the next tap would set it to the
        // value it already has, and the chapter list would not open.
        View.AnimatorMainMode.SetBool(MainPageView.CLICK, false);
        // Read from the player's data rather than remembered, as the items may have been looked at
        // on the page that has just closed.
        View.NewDots.SetActive(playerData.BadgeNumbers != 0);
        var hasChatNews = Facade.RetrieveProxy<EventProxy>(EventProxy.NAME).HasEvent();
        View.MessageImage.SetActive(hasChatNews);
        View.NewTips.SetActive(hasChatNews);
        DressHeroine();
    }

    /// <summary>
    /// Hands over the skeleton to dress along with the outfit's id, so the receiver needs no
    /// knowledge of home. It runs when home is made and on each resume, because the outfit may have
    /// been changed in between.
    /// </summary>
    private void DressHeroine() => SendNotification(
        ChangePlayerDressUpEvent.NAME, new ChangePlayerDressUpEvent(View.Heroine, playerData.CombiningClothingId));

    /// <summary>
    /// Opens nothing itself. The flag starts the parting clip, and after 0.35 seconds its event has
    /// StartChapterAnimationEvent send the ChapterStartEvent. Both reports therefore go out at the
    /// tap, before the list is there.
    /// </summary>
    private void EnterChapters()
    {
        LogJar.Debug(NAME, "btn_level");
        View.AnimatorMainMode.SetBool(MainPageView.CLICK, true);
        ReportTap(homepage_show.CHAPTER_PAGE_SHOW);
        GameAnalyticsManager.Instance.ReportChapterShow(ChapterPage.CHAPTER_SHOW, ChapterPage.FROM_MAIN_PAGE);
    }

    private static void EnterSettings()
    {
        ReportTap(homepage_show.CLICK_SETTINGS);
        GameFacade.Instance.OpenUI(PageNames.GameSettings);
    }

    private void EnterMaleLeads()
    {
        ReportTap(homepage_show.MALELEAD_PAGE_SHOW);
        SendNotification(
            NotificationNames.MaleLeadStartUp, new MaleleadStartEvent(MaleleadStartEvent.EventTypeDef.MainPage));
    }

    private void EnterContacts()
    {
        ReportTap(homepage_show.CLICK_CONTACT);
        SendNotification(NotificationNames.ContactStartUp);
    }

    private void EnterTurntable()
    {
        EngineConsole.Info("Qmt-打开幸运转盘！");
        ReportTap(homepage_show.CLICK_WHEEL);
        SendNotification(NotificationNames.OpenTurntable);
    }

    private void EnterAnnouncement()
    {
        ReportTap(homepage_show.CLICK_ANNOUNMENT);
        SendNotification(NotificationNames.OpenAnnouncement, GameAnnouncementCommonConstants.ANNOUNCEMENT);
    }

    /// <summary>
    /// Shares its door with EnterBedroom and differs by the ENTRANCE value; the bedroom's own
    /// report is sent only by the other.
    /// </summary>
    private static void EnterDressUp()
    {
        ReportTap(homepage_show.CLICK_DRESS_UP);
        BedroomDoor.Enter(ENTRANCE.MAINPAGE_DRESS_UP);
    }

    private static void EnterBedroom()
    {
        ReportTap(homepage_show.BEDROOM_PAGE_SHOW);
        GameAnalyticsManager.Instance.ReportBedroomShow(room_show.SHOW, "0");
        BedroomDoor.Enter(ENTRANCE.NORMAL);
    }

    /// <summary>
    /// The entrance goes first and "0" second, where the commands that bring the player home pass a
    /// homepage_show value for how they got there.
    /// </summary>
    private static void ReportTap(string entrance) => GameAnalyticsManager.Instance.ReportHomepageShow(entrance, "0");
}
