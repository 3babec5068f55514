/*
 * Unlocks a furniture row that Confirm found locked, with diamonds or a video. Buy purchases the
 * product, while WatchVideo plays an ad and then claims the row in AdProductPurchaseSuccess. Both
 * ways end in PurchaseSuccessed, which adds the piece to the player's furniture, places it and
 * reports the success. Where the server took part, the user info is requested first and the grant
 * waits for its completion.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Online;
using Footlights.Game.Online.DataChain;
using Footlights.Game.Online.Records;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Player.Unlocking;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Bedroom.Furniture.FurnitureReports;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.Furniture;

// Diamonds and videos. Each step is handed the row that was confirmed, since the selection can move on meanwhile.
public sealed partial class FurnitureGalleryViewMediator
{
    private const string UnlockTag = "UnlockPaymentItemViewMediator";

    /// <summary>
    /// True while a diamond purchase is under way, so that a second confirm starts no other. It is
    /// cleared by a refusal, a failed ad claim, a finished unlock and the page being shown again.
    /// </summary>
    private bool StartBuy;

    private void Buy(FurnitureDataItem row)
    {
        // Fails for a row without a server product as well as for a product without an id. Rows
        // get theirs from Attach when the gallery is filled.
        if (row.PropData is not { productId: { } productId, price: var price })
        {
            GameToastManager.Instance.ShowInfo("产品id不存在，请检查网络!");
            LogJar.Debug(UnlockTag, "Error!!!FurnitrureData.PropData is NULL!!! ");
        }
        else if (!StartBuy)
        {
            StartBuy = true;
            ServeInteractionManager.Instance.Purchase(productId, OnPaid, OnRefused);
        }

        void OnPaid(PayProposResultBean receipt)
        {
            GrantAfterRefresh(row);
            // The grant waits for the user info, but the price comes off here: at a price of 30,
            // AddDiamond gets -30.
            PlayerData.AddDiamond(-row.PropData!.price);
            LogJar.Debug(TAG, "成功兑换:{0},{1}", receipt.propsId, receipt.amount);
        }

        void OnRefused(int code)
        {
            LogJar.Debug(TAG, "兑换失败：{0}", code);
            DiamondNotEnough(row);
            StartBuy = false;
        }
    }

    private void DiamondNotEnough(FurnitureDataItem row)
    {
        // The offer to recharge appears only while the gallery is the top page. The failure is
        // reported either way.
        if (IsOnTop)
        {
            SendNotification(NotEnoughDiamondEvent.NAME, new NotEnoughDiamondEvent
            {
                CallbackComfirm = () => Report(iap_funi.OP_COMFIRM_RECHARGE, row, iap_funi.XY_FAILED),
                CallbackCancel = () => Report(iap_funi.OP_CANCEL_RECHARGE, row, iap_funi.XY_FAILED),
            });
        }

        ReportFurtinureIAPState(row, iap_funi.XY_FAILED, iap_funi.FAIL_REASON_DIAMOND);
    }

    private void WatchVideo(FurnitureDataItem row)
    {
        LogJar.Debug(nameof(Mediator), "rewarded_ad");
        // The ad placement follows where the gallery was entered from, the normal bedroom or the
        // story.
        var placement = Source == iap_funi.SOURCE_NORMAL
            ? BrevikConstants.VANTOR_FURNITURE_AD
            : BrevikConstants.VANTOR_STORY_FURNITURE_AD;
        var canShow = VideoAdsManager.Instance.CanShowRewardAd(placement, row.ID);
        // Reported before the check on canShow, so taps that find no ad ready are counted too.
        ReportVideo(VantorAD.ACTION_FURNITURE_CLICK_BUTTON, row);
        EngineConsole.Info($"vrqcanShowRewardedVideo canShow: {canShow}");
        if (!canShow)
        {
            GameToastManager.Instance.ShowInfoUnique(VideoAdsManager.LoadFailedMessage);
        }
        else if (PlayerData.Debug_AdProduct)
        {
            AdProductPurchaseSuccess(row);
        }
        else
        {
            VideoAdsManager.Instance.ShowRewardAd(
                () => AdProductPurchaseSuccess(row),
                () => GameToastManager.Instance.ShowInfoUnique(BedroomCommonConstants.REWARD_AD_ERROR_TEXT));
        }
    }

    private void AdProductPurchaseSuccess(FurnitureDataItem row)
    {
        // A row without an ad product has nothing to claim from the server, so it is granted at
        // once.
        if (row.AdPropBean?.product_id is not { } productId)
        {
            PurchaseSuccessed(row);
            return;
        }

        NetworkWait.Show();
        ServeInteractionManager.Instance.PurchaseAd(productId, _ => GrantAfterRefresh(row), _ =>
        {
            StartBuy = false;
            // On a full disk under the game's own server, the network is not to blame.
            var failed = FullDisk.Or(OnlineSettings.Current.MallServer, "解锁失败,请检查网络!");
            GameToastManager.Instance.ShowInfo(failed);
            LogJar.Debug(UnlockTag, "广告解锁失败!{0}", productId);
        });
    }

    private void GrantAfterRefresh(FurnitureDataItem row) =>
        SendNotification(
            NotificationNames.GetUserInfo, new GetUserInfoCallback { Completed = () => PurchaseSuccessed(row) });

    private void PurchaseSuccessed(FurnitureDataItem row)
    {
        // Ownership is recorded before Place, because Place may redraw the list, and the cells and
        // the confirm caption then ask whether the row is owned.
        PlayerData.AddNewFurnitureItem((FURNITURE_TYPE)row.Type, new FurnitureData { Id = row.ID });
        Place(row);
        ReportFurtinureIAPState(row, iap_funi.XY_SUCCESS);
        StartBuy = false;
    }
}
