/*
 * Wires the bedroom page's buttons and furniture slots to state changes, and answers notifications
 * about furniture, the avatar and diamonds. The constructor does all the wiring, loads the
 * furniture data and dresses the avatar once; after that, the view's enable, update and disable
 * delegates drive each visit. Entrance, StoryItem and CameraId carry the context of a visit:
 * Entrance decides what is reported, and StoryItem goes back to the story when the player
 * finishes. Other classes reach the loaded page through Current, which may be null.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Online.CloudConfig;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Shell.MainPage;
using Footlights.Game.Shell.TopBars;
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Script;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Bedroom.BedroomCommonConstants;
using static Footlights.Game.Bedroom.BedroomNotificationConstants;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;
using static Footlights.Game.Player.PlayerDataNotificationConstants;

namespace Footlights.Game.Bedroom.Room;

/// <summary>
/// The bedroom page, which home and the story share. Its states, furniture and picture each have a file.
/// </summary>
public sealed partial class BedroomViewMediator : Mediator
{
    private const string TAG = nameof(Mediator);

    private readonly BedroomView View;
    private readonly PlayerDataProxy PlayerData = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    private readonly TopBarController TopBarController;
    /// <summary>
    /// Read once when the mediator is built, so a later change of ShowsDecoration is not seen here.
    /// </summary>
    private readonly bool room_show_could = TessaroData.ShowsDecoration;
    /// <summary>
    /// Grows by Time.Delta at each view update and restarts at 0 in OnShown, so it measures one
    /// visit.
    /// </summary>
    private float StayTime;
    /// <summary>
    /// True once the avatar has been refreshed for the current visit. It spares OnShown a second
    /// refresh after the constructor or a notification has made one, and OnHidden clears it so that
    /// the next visit refreshes again.
    /// </summary>
    private bool PlayerAvatorChanged;

    public BedroomViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<BedroomView>();

        View.EnableDelegate = OnShown;
        View.PauseDelegate = () => LogJar.Debug(TAG, "pause");
        View.DisableDelegate = OnHidden;
        View.UpdateViewDelegate = () => StayTime += Time.Delta;

        View.BtnBack.Clicked += GoHome;
        View.BtnDressUpRoomMode.Clicked += () => Enter(BedRoomState.DRESS_UP_ROOM, room_show.CLICK_FURNITURE);
        View.BtnDressUpPlayerMode.Clicked += () => Enter(BedRoomState.DRESS_UP_PLAYER, room_show.CLICK_PLAYER_DRESS_UP);
        View.BtnExitDressUpRoomMode.Clicked += () => SetState(BedRoomState.NORMAL);
        View.BtnDressUpRoomModeCompleted.Clicked += ReturnToStory;
        View.BtnScreenshot.Clicked += () => TakeScreenshotAndShow().Forget();
        // Every slot shares one handler; the mediator passes the slot's furniture type to it on a
        // tap.
        View.FurntinureItemList.ForEach(slot => _ = new FurnitureItemMediator(slot) { EventClick = OnClickFurniture });

        // Keyed by address, so two atlases with the same address would make ToDictionary throw.
        FurnitureSpriteAtlases = View.FurntiureAtlases.ToDictionary(atlas => atlas.Address);
        LoadFurnitureData();
        ScaleScrollBgDynamically();
        SetPlayerOnBedroomCenter();
        UpdateButtonDots();
        UpdatePlayerDressUpAvator();
        TopBarController = new TopBarController(View.TopBar);
        GameAnalyticsManager.Instance.ReportIAPShow(iap_show.BEDROOM);
        UpdateNormalButtonState();
    }

    /// <summary>The mediator of the bedroom page, while that is loaded.</summary>
    public static BedroomViewMediator? Current => GameFacade.Instance.RetrieveMediator<BedroomViewMediator>(VIEW);

    public ENTRANCE Entrance { get; private set; }

    /// <summary>The story row that last led here.</summary>
    public StoryTableItem? StoryItem { get; set; }

    /// <summary>
    /// Keeps its last value between visits: StoryToFurnitureModeCommand sets it only for a camera
    /// id other than 0.
    /// </summary>
    public int CameraId { get; private set; }

    public void SetCameraId(int id) => CameraId = id;

    /// <summary>Where this visit came from, as the reports spell it.</summary>
    public string Source() => Entrance == ENTRANCE.NORMAL ? iap_funi.SOURCE_NORMAL : iap_funi.SOURCE_STORY;

    public override string[] ListNotificationInterests() =>
    [
        BACK_TO_BEDROOM_NORMAL_STATE, RESET_FURNITURE_CHANGED, REFRESH_FURNITURE_NOTIFI_BADGE, CLOSE_FURNITURE_GALLERY,
        UPDATE_BEDROOM_PLAYER_DRESS_UP, DIAMOND_CHANGED,
    ];

    public override void HandleNotification(Notification notification)
    {
        // Matches the body's type along with the name. A RESET_FURNITURE_CHANGED without a
        // FurnitureDataItem, or a badge refresh without a FURNITURE_TYPE, falls through and does
        // nothing.
        switch (notification.Name, notification.Body)
        {
            case (BACK_TO_BEDROOM_NORMAL_STATE, _):
                SetState(BedRoomState.NORMAL);
                break;
            case (RESET_FURNITURE_CHANGED, FurnitureDataItem preview):
                UndoPreview(preview);
                break;
            case (REFRESH_FURNITURE_NOTIFI_BADGE, FURNITURE_TYPE type):
                UpdateSlotDot(type);
                break;
            case (CLOSE_FURNITURE_GALLERY, _):
                OnGalleryClosed();
                break;
            case (UPDATE_BEDROOM_PLAYER_DRESS_UP, _):
                UpdatePlayerDressUpAvator();
                break;
            case (DIAMOND_CHANGED, _):
                TopBarController.UpdateDiamond();
                break;
        }
    }

    private void OnShown()
    {
        LogJar.Debug(TAG, "EnableDelegate");
        StayTime = 0;
        if (!PlayerAvatorChanged)
        {
            UpdatePlayerDressUpAvator();
        }
    }

    private void OnHidden()
    {
        LogJar.Debug(TAG, "DisableDelegate");
        // Only visits with the NORMAL entrance report their stay. The cast drops the fraction, so
        // 12.9 is sent as "12".
        if (Entrance == ENTRANCE.NORMAL)
        {
            GameAnalyticsManager.Instance.ReportBedroomShow(room_show.EXIT, $"{(int)StayTime}");
        }

        PlayerAvatorChanged = false;
    }

    /// <summary>
    /// Sends the skeleton and the clothing id for the command side to apply, then marks the avatar
    /// as refreshed, whoever asked for it.
    /// </summary>
    private void UpdatePlayerDressUpAvator()
    {
        SendNotification(
            ChangePlayerDressUpEvent.NAME,
            new ChangePlayerDressUpEvent(View.PlayerSkeletonGraph, PlayerData.CombiningClothingId));
        PlayerAvatorChanged = true;
    }

    /// <summary>
    /// Reports the tap with "0" in the place where the exit report puts the stay, then switches
    /// state. The exit button calls SetState directly and so reports nothing here.
    /// </summary>
    private void Enter(BedRoomState state, string report)
    {
        GameAnalyticsManager.Instance.ReportBedroomShow(report, "0");
        SetState(state);
    }

    private void GoHome()
    {
        SendNotification(StartMainPageEvent.NAME, new StartMainPageEvent(DestroyedTop: false));
        SendNotification(NotificationNames.MaleLeadMessage);
    }

    /// <summary>
    /// Hands back the row that the story commands stored in StoryItem, which is null if none has
    /// been set.
    /// </summary>
    private void ReturnToStory()
    {
        LogJar.Debug(TAG, "back to story mode!");
        SendNotification(
            InteractableCompleteEvent.NAME,
            new InteractableCompleteEvent(InteractableCompleteType.Furniture, StoryItem));
    }
}
