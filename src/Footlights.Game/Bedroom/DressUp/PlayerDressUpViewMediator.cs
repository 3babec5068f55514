/*
 * Runs the dress-up page around a dictionary from clothing type to garment id. It is filled from
 * PlayerDataProxy when the page is built and again when it is shown. CHANGED_PLAYER_CLOTHING_ID
 * brings a garment in through TryOn, which empties the clashing types, redraws the avatar and
 * refreshes the lists. Both confirm buttons hand the dictionary to PlayerDataProxy, then lead to
 * the pose or back to the story, while Back closes the page without saving. InitDressUpViewState
 * has to follow the opening, since it chooses the buttons and where Back leads.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Shell.MainPage;
using Footlights.Game.Shell.TopBars;
using Footlights.Game.Story.HandOff;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Bedroom.BedroomCommonConstants;
using static Footlights.Game.Bedroom.BedroomNotificationConstants;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;
using static Footlights.Game.Player.PlayerDataNotificationConstants;

namespace Footlights.Game.Bedroom.DressUp;

/// <summary>The dress-up screen. Garments go onto a working copy of the outfit, which only a confirm saves.</summary>
public sealed partial class PlayerDressUpViewMediator : Mediator
{
    private const string TAG = nameof(Mediator);

    private readonly PlayerDressUpView View;
    private readonly PlayerDataProxy PlayerData = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    private readonly Dictionary<string, SpriteAtlas> IconAtlases;
    private readonly TopBarController TopBarController;
    private PlayerClothingDataItem? Data;
    private ENTRANCE Entrance;

    public PlayerDressUpViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<PlayerDressUpView>();
        LogJar.Debug(TAG, "panel mediator");
        View.BtnBack.Clicked += Back;
        View.BtnComfirm.Clicked += ConfirmAndPose;
        View.BtnComfirmStory.Clicked += ConfirmAndReturnToStory;
        View.BtnExitScreenshot.Clicked += ExitScreenshot;
        View.BtnTakeScreenshot.Clicked += () => TakeScreenshot().Forget();
        View.EnableDelegate = OnShown;
        // Hiding the page empties the copy; OnShown fetches a new one before it dresses the
        // avatar.
        View.DisableDelegate = () => CopyFromCombiningClothingId.Clear();

        IconAtlases = View.AtlasesIcon.ToDictionary(atlas => atlas.Address);
        SyncCombiningClothingId();
        // Read before ConfirmAndPose can move the avatar, because ExitScreenshot puts her back at
        // this position.
        DefaultPlayerAvatorPosition = PlayerAvatorTransform.AnchoredPosition;
        TopBarController = new TopBarController(View.TopBar);
        GameAnalyticsManager.Instance.ReportIAPShow(iap_show.DRESS_UP);
    }

    /// <summary>The mediator of the dress-up screen, while that is open.</summary>
    public static PlayerDressUpViewMediator? Current =>
        GameFacade.Instance.RetrieveMediator<PlayerDressUpViewMediator>(PageNames.PlayerDressUp);

    /// <summary>The working copy: what she has on here, by clothing type.</summary>
    public Dictionary<int, string> CopyFromCombiningClothingId { get; private set; } = [];

    /// <summary>
    /// StartPlayerDressUpViewCommand calls this once the page is open. For a story visit Back and
    /// the ordinary confirm are hidden, so the story confirm is the button that ends it.
    /// </summary>
    public void InitDressUpViewState(ENTRANCE entrance)
    {
        Entrance = entrance;
        SetScreenshotWidgets(false);
        var inStory = entrance == ENTRANCE.STORY_DRESS_UP;
        View.BtnBack.SetActive(!inStory);
        View.BtnComfirm.SetActive(!inStory);
        View.BtnComfirmStory.SetActive(inStory);
    }

    /// <summary>
    /// Gives null for a name that is not among the loaded atlases.
    /// </summary>
    public SpriteAtlas? IconAtlas(string name) => IconAtlases.GetValueOrDefault(name);

    public override void OnRegister() => View.ScrollerControllerList.ForEach(list => list.Load(this));

    public override string[] ListNotificationInterests() =>
        [SET_SELECTED_ITEM_DATA, CHANGED_PLAYER_CLOTHING_ID, DIAMOND_CHANGED];

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name, notification.Body)
        {
            // Only remembers the row, for ComfirmCombiningData to send on after saving; the outfit
            // changes in the next case.
            case (SET_SELECTED_ITEM_DATA, PlayerClothingDataItem row):
                Data = row;
                break;
            case (CHANGED_PLAYER_CLOTHING_ID, PlayerClothingDataItem row):
                TryOn(row);
                break;
            case (DIAMOND_CHANGED, _):
                TopBarController.UpdateDiamond();
                break;
        }
    }

    /// <summary>What has to come off for a garment of a type to go on.</summary>
    private static CLOTHING_TYPE[] ExcludedBy(CLOTHING_TYPE type) => type switch
    {
        CLOTHING_TYPE.TOP => [CLOTHING_TYPE.DRESS],
        CLOTHING_TYPE.SKIRT => [CLOTHING_TYPE.DRESS, CLOTHING_TYPE.TROUSER],
        CLOTHING_TYPE.DRESS => [CLOTHING_TYPE.TOP, CLOTHING_TYPE.SKIRT, CLOTHING_TYPE.TROUSER],
        CLOTHING_TYPE.TROUSER => [CLOTHING_TYPE.DRESS, CLOTHING_TYPE.SKIRT],
        _ => [],
    };

    /// <summary>
    /// The fetch comes first, since DressAvatar sends whatever dictionary the property holds at
    /// that moment.
    /// </summary>
    private void OnShown()
    {
        SyncCombiningClothingId();
        DressAvatar();
    }

    private void SyncCombiningClothingId() => CopyFromCombiningClothingId = PlayerData.CopyFromCombiningClothingId();

    private void DressAvatar() => SendNotification(
        ChangePlayerDressUpEvent.NAME,
        new ChangePlayerDressUpEvent(View.PlayerSkeletonGraph, CopyFromCombiningClothingId));

    /// <summary>
    /// Trying a skirt on over a dress sets SKIRT to the new id and both DRESS and TROUSER to
    /// NoneId, while TOP keeps its value. No type excludes itself, so the loop cannot wipe the
    /// garment just put on.
    /// </summary>
    private void TryOn(PlayerClothingDataItem row)
    {
        CopyFromCombiningClothingId[row.Type] = row.ID;
        foreach (var type in ExcludedBy((CLOTHING_TYPE)row.Type))
        {
            CopyFromCombiningClothingId[(int)type] = NoneId;
        }

        DressAvatar();
        // The lists are refreshed after the dictionary is complete, so garments that came off are
        // redrawn along with the new one.
        View.ScrollerControllerList.ForEach(list => list.UpdateItemState());
    }

    /// <summary>
    /// Saves first, then announces the last selected row. This mediator listens to that
    /// notification too, so TryOn runs once more for the row. If nothing was selected, the outfit
    /// is saved without an announcement.
    /// </summary>
    private void ComfirmCombiningData()
    {
        PlayerData.ComfirmCombiningClothingId(CopyFromCombiningClothingId);
        if (Data is not null)
        {
            SendNotification(CHANGED_PLAYER_CLOTHING_ID, Data);
        }
    }

    private void ConfirmAndPose()
    {
        ComfirmCombiningData();
        GameAnalyticsManager.Instance.ReportIAP(
            nameof(iap_dress), iap_dress.OP_COMFIRM_DRESS_UP, "0", "0", "0", "0", "0");
        // Only X changes here; leaving the picture mode restores the whole stored position.
        PlayerAvatorTransform.X = 0;
        SetScreenshotWidgets(true);
    }

    private void ConfirmAndReturnToStory()
    {
        LogJar.Debug(TAG, "back to story mode!");
        ComfirmCombiningData();
        // The story item is null when no bedroom mediator is registered.
        SendNotification(
            InteractableCompleteEvent.NAME,
            new InteractableCompleteEvent(InteractableCompleteType.Dress, BedroomViewMediator.Current?.StoryItem));
    }

    // The working copy goes with the page.
    private void Back()
    {
        View.Close(destroyed: true);
        // A visit from the main page returns there and skips the bedroom notifications. From
        // elsewhere the bedroom goes back to its normal state and is told to update the player's
        // outfit.
        if (Entrance == ENTRANCE.MAINPAGE_DRESS_UP)
        {
            SendNotification(StartMainPageEvent.NAME, new StartMainPageEvent(DestroyedTop: false));
            return;
        }

        SendNotification(BACK_TO_BEDROOM_NORMAL_STATE);
        SendNotification(UPDATE_BEDROOM_PLAYER_DRESS_UP);
    }
}
