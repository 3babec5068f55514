/*
 * Shows a garment's offer and carries out its unlocking, by diamonds or by video. ShowClothing
 * stores the garment that the later steps read. Confirming leads either through BuyClothing and
 * the server's receipt or through a watched video and ClaimClothing, and both ways end in
 * GrantClothing, which records the garment, tells the bedroom and closes the dialog. A refusal
 * grants nothing and leaves the dialog open for another try.
 */
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Bedroom;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Online;
using Footlights.Game.Online.Records;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikConstants;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;

namespace Footlights.Game.Player.Unlocking;

// Unlocking a garment for the dress-up screen.
public sealed partial class UnlockPaymentItemViewMediator
{
    public PlayerClothingDataItem ClothingData { get; private set; } = null!;

    private CLOTHING_TYPE ClothingType => (CLOTHING_TYPE)ClothingData.Type;

    /// <summary>
    /// Fits the noun and its measure word into the question. A type that is not listed leaves the
    /// phrase empty.
    /// </summary>
    private string TypePhrase => ClothingType switch
    {
        CLOTHING_TYPE.HAIR_STYLE => "这个发型",
        CLOTHING_TYPE.TOP => "这件衣服",
        CLOTHING_TYPE.SKIRT => "这件短裙",
        CLOTHING_TYPE.DRESS => "这件连衣裙",
        CLOTHING_TYPE.SHOES => "这双鞋子",
        CLOTHING_TYPE.TROUSER => "这条裤子",
        _ => "",
    };

    /// <summary>How the bedroom was entered.</summary>
    private static string Source => BedroomViewMediator.Current?.Source() ?? NotApplicable;

    private void ShowClothing(PlayerClothingDataItem row)
    {
        // Comes first, because ClothingType, TypePhrase and ReportClothing all read it.
        ClothingData = row;
        // Dresses and trousers take the panel with the larger picture scale. The tuple keeps
        // panel, picture and question together, so text never lands in a hidden panel.
        var (panel, picture, question) = ClothingType is CLOTHING_TYPE.DRESS or CLOTHING_TYPE.TROUSER
            ? (View.PanelClothingItemLarge, View.ImgIconLarge, View.ContextLarge)
            : (View.PanelClothingItemSmall, View.ImgIconSmall, View.ContentSmall);
        panel.SetActive(true);
        ReportClothing(iap_dress.OP_SHOW);
        View.LabelTitle.Content = row.Name;
        picture.Sprite = IconAtlas(row.AtlasPreview)?.GetSprite(row.PreviewSprite);
        picture.SetNativeSize();

        // A product price of 60 beside a table price of 50 shows 60; without product data it shows
        // 50.
        if (row.UnlockCondition == UnlockConditions.Diamonds)
        {
            // The server charges the product's price, whatever the table says.
            var price = PriceText(row.PropData?.price ?? row.Price);
            question.Content = $"确认{price}钻买购买{TypePhrase}?";
            View.ShowCost(price);
        }
        else if (row.UnlockCondition == UnlockConditions.Video)
        {
            question.Content = $"观看视频解锁{TypePhrase}?";
            View.ShowCost(diamonds: null);
            Analytics.ReportAD(VantorAD.ACTION_DRESS_UNLOCK_SHOW, VantorAD.AD_TYPE, VANTOR_DRESS_AD, row.ID);
        }
    }

    /// <summary>
    /// Knows only the atlases that the template put in the view. For another name it logs and
    /// returns null, which leaves the picture without a sprite.
    /// </summary>
    private SpriteAtlas? IconAtlas(string name)
    {
        if (!IconAtlases.TryGetValue(name, out var atlas))
        {
            LogJar.Error(TAG, "IconAtlas() {0} is not exist!", name);
        }

        return atlas;
    }

    /// <summary>
    /// Reports before closing, while the garment and the bedroom's source are still at hand.
    /// </summary>
    private void DeclineClothing()
    {
        ReportClothing(iap_dress.OP_IAP_CANCEl);
        CloseDialog();
    }

    private void ConfirmClothing()
    {
        if (ClothingData.UnlockCondition == UnlockConditions.Diamonds)
        {
            BuyClothing();
        }
        else if (ClothingData.UnlockCondition == UnlockConditions.Video)
        {
            // The placement follows the way into the bedroom. Without a current bedroom the source
            // is "0", which selects the story placement.
            var placement = Source == iap_dress.SOURCE_NORMAL ? VANTOR_DRESS_AD : VANTOR_STORY_DRESS_AD;
            var isReady = VideoAdsManager.Instance.CanShowRewardAd(placement, ClothingData.ID);
            Analytics.ReportAD(VantorAD.ACTION_DRESS_CLICK_BUTTON, VantorAD.AD_TYPE, VANTOR_DRESS_AD, AD_AB);
            WatchVideo(isReady, ClaimClothing);
        }
    }

    /// <summary>
    /// Needs a product id from the server's data, and without one only shows a message. StartBuy is
    /// set before the request, so a second tap cannot buy the garment twice while the answer is
    /// pending.
    /// </summary>
    private void BuyClothing()
    {
        if (ClothingData.PropData is not { productId: { } id } product)
        {
            GameToastManager.Instance.ShowInfo("产品id不存在，请检查网络!");
            LogJar.Debug(TAG, "Error!!!ClothingData.PropData is NULL!!! ");
        }
        else if (!StartBuy)
        {
            StartBuy = true;
            ServeInteractionManager.Instance.Purchase(
                id, receipt => OnClothingPaid(product, receipt), OnClothingRefused);
        }
    }

    /// <summary>
    /// The garment waits for the refreshed account, but the local diamond count drops without
    /// waiting. AddDiamond stops at zero, so a local count of 30 and a price of 50 leave 0.
    /// </summary>
    private void OnClothingPaid(PropsBean product, PayProposResultBean receipt)
    {
        LogJar.Debug(PurchaseTag, "01-商品兑换成功={0}", receipt);
        RefreshAccount(() =>
        {
            LogJar.Debug(PurchaseTag, "02-拉取用户数据成功!");
            GrantClothing();
        });
        Player.AddDiamond(-product.price);
        LogRedeemed(receipt);
    }

    /// <summary>
    /// Every refusal code leads to the same dialog, whose two buttons only add a report. Clearing
    /// StartBuy makes the confirm button work again.
    /// </summary>
    private void OnClothingRefused(int code)
    {
        LogRefused(code);
        ReportClothing(iap_dress.OP_IAP_PURCHASE, iap_dress.XY_FAILED, iap_dress.FAIL_REASON_DIAMOND);
        ShowNotEnoughDiamonds(
            confirmed: () => ReportClothing(iap_dress.OP_COMFIRM_RECHARGE, iap_dress.XY_FAILED),
            cancelled: () => ReportClothing(iap_dress.OP_CANCEL_RECHARGE, iap_dress.XY_FAILED));
        StartBuy = false;
    }

    /// <summary>
    /// Runs once the video is rewarded. A garment without an advertising product is granted on the
    /// spot; otherwise the server must accept the redemption and the account must be refreshed
    /// first.
    /// </summary>
    private void ClaimClothing()
    {
        if (ClothingData.AdPropBean?.product_id is not { } id)
        {
            GrantClothing();
            return;
        }

        ServeInteractionManager.Instance.PurchaseAd(id, _ => RefreshAccount(GrantClothing), _ =>
        {
            StartBuy = false;
            LogJar.Debug(TAG, "广告解锁失败!{0}", id);
            // On a full disk under the game's own server, the network is not to blame.
            var failed = FullDisk.Or(OnlineSettings.Current.MallServer, "解锁失败,请检查网络!");
            GameToastManager.Instance.ShowInfo(failed);
        });
    }

    /// <summary>
    /// The garment is recorded before the bedroom hears of it, so listeners that look it up can
    /// find it. StartBuy is cleared here because a diamond purchase ends here.
    /// </summary>
    private void GrantClothing()
    {
        Player.AddNewClothingItem(ClothingType, new PlayerClothingData { Id = ClothingData.ID });
        // The purchase report concerns diamonds, so a garment earned by video skips it.
        if (ClothingData.UnlockCondition != UnlockConditions.Video)
        {
            ReportClothing(iap_dress.OP_IAP_PURCHASE, iap_dress.XY_SUCCESS);
        }

        SendNotification(BedroomNotificationConstants.SET_SELECTED_ITEM_DATA, ClothingData);
        Player.ClearDressUpGroupMessage(ClothingData.ID);
        SendNotification(BedroomNotificationConstants.CHANGED_PLAYER_CLOTHING_ID, ClothingData);
        CloseDialog();
        StartBuy = false;
    }

    /// <summary>
    /// Parameters that do not apply to an operation are sent as "0".
    /// </summary>
    private void ReportClothing(string op, string xy = NotApplicable, string failReason = NotApplicable) =>
        Analytics.ReportIAP(
            nameof(iap_dress), op, xy, ClothingData.ID, PriceText(ClothingData.Price), Source, failReason);
}
