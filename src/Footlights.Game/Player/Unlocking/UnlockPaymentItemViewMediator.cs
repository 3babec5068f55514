/*
 * Runs the unlock dialog for two kinds of subject and holds what they share. ShowContent records
 * the entrance and shows the matching offer, and from then on ByEntrance sends each button to the
 * garment's or the topic's handler. Both use WatchVideo for videos, RefreshAccount after a server
 * purchase and ShowNotEnoughDiamonds after a failed one. StartBuy spans the time between a
 * purchase request and its outcome.
 */
using System.Globalization;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Online.DataChain;
using Footlights.Game.Online.Records;

namespace Footlights.Game.Player.Unlocking;

/// <summary>Unlocks a garment or a chat topic, for diamonds or for a video. Each has its own file.</summary>
public sealed partial class UnlockPaymentItemViewMediator : Mediator
{
    private const string TAG = nameof(UnlockPaymentItemViewMediator);
    private const string PurchaseTag = "Purchase Debug";
    /// <summary>
    /// Fills report parameters that have no value, and stands for the source when there is no
    /// current bedroom.
    /// </summary>
    private const string NotApplicable = "0";

    private readonly UnlockPaymentItemView View;
    private readonly Dictionary<string, SpriteAtlas> IconAtlases;

    /// <summary>Whether a redemption is under way, during which the confirm button is ignored.</summary>
    private bool StartBuy;

    public UnlockPaymentItemViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<UnlockPaymentItemView>();
        // Addresses must differ, because ToDictionary throws on a duplicate key.
        IconAtlases = View.AtlasesIcon.ToDictionary(atlas => atlas.Address);
        // Declining a garment is reported first, while declining a topic just closes the dialog.
        View.DelClickBack = () => ByEntrance(DeclineClothing, CloseDialog);
        View.DelClickPurchase = () => ByEntrance(ConfirmClothing, ConfirmTopic);
        View.EnableDelegate = () => StartBuy = false;
    }

    public enum ENTRANCE
    {
        CLOTHING_ITEM,
        CHAT_ITEM,
    }

    public ENTRANCE ViewEntrance { get; private set; }

    private static PlayerDataProxy Player => GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    private static GameAnalyticsManager Analytics => GameAnalyticsManager.Instance;

    /// <summary>
    /// The request must carry the subject that its entrance names. All panels are hidden first,
    /// because the show methods activate one and hide none.
    /// </summary>
    public void ShowContent(UnlockPaymentItemEvent request)
    {
        ViewEntrance = request.Entrance;
        View.PanelClothingItemSmall.SetActive(false);
        View.PanelClothingItemLarge.SetActive(false);
        View.PanelChat.SetActive(false);
        ByEntrance(() => ShowClothing(request.ClothingData!), () => ShowTopic(request.ChatEventData!));
    }

    /// <summary>
    /// Picks one action and runs it at once. A new entrance needs a case here, or it throws.
    /// </summary>
    private void ByEntrance(Action clothing, Action topic) => (ViewEntrance switch
    {
        ENTRANCE.CLOTHING_ITEM => clothing,
        ENTRANCE.CHAT_ITEM => topic,
        _ => throw new ArgumentOutOfRangeException(nameof(ViewEntrance)),
    })();

    /// <summary>
    /// Skipping the close does not undo anything: the garment or topic stays unlocked.
    /// </summary>
    private void CloseDialog()
    {
        // The server's answer can arrive after Back, when another page is on top: even another of these dialogs.
        if (View.IsRunning && UIManager.Instance.TopViewName == MediatorName)
        {
            View.Close(destroyed: true);
        }
    }

    /// <summary>
    /// Asks for the account by notification and returns at once, so work that needs the new balance
    /// belongs in the callbacks.
    /// </summary>
    private void RefreshAccount(Action completed, Action? failed = null) => SendNotification(
        NotificationNames.GetUserInfo, new GetUserInfoCallback { Completed = completed, Failed = failed });

    private void ShowNotEnoughDiamonds(Action confirmed, Action cancelled) => SendNotification(
        NotEnoughDiamondEvent.NAME,
        new NotEnoughDiamondEvent { CallbackComfirm = confirmed, CallbackCancel = cancelled });

    /// <summary>
    /// Readiness is checked before the test switch, so even with the switch on, a video that is not
    /// ready fails. Once ready, the switch grants the reward without playing anything.
    /// </summary>
    private static void WatchVideo(bool isReady, Action rewarded, Action? failed = null)
    {
        if (!isReady)
        {
            Fail(VideoAdsManager.LoadFailedMessage);
        }
        else if (Player.Debug_AdProduct)
        {
            rewarded();
        }
        else
        {
            VideoAdsManager.Instance.ShowRewardAd(rewarded, () => Fail(VideoAdsManager.NotFinishedMessage));
        }

        // Shows the reason before telling the caller. Garments pass no failure callback and get
        // the message alone.
        void Fail(string message)
        {
            GameToastManager.Instance.ShowInfoUnique(message);
            failed?.Invoke();
        }
    }

    private static void LogRedeemed(PayProposResultBean receipt) =>
        LogJar.Debug(TAG, "成功兑换:{0},{1}", receipt.propsId, receipt.amount);

    private static void LogRefused(int code) => LogJar.Debug(TAG, "兑换失败：{0}", code);

    /// <summary>
    /// The invariant culture keeps the decimal point: 12.5 gives "12.5" even where the device
    /// writes a comma.
    /// </summary>
    private static string PriceText(float price) => price.ToString(CultureInfo.InvariantCulture);
}
