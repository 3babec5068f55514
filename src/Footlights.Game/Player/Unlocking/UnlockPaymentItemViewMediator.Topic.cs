/*
 * Shows a topic's offer and activates it by video, by a server purchase or from the local count.
 * ConfirmTopic chooses by the topic's type, and BuyTopic by whether it has a product id. Success
 * ends in ActivateTopic, which answers the chat page and closes the dialog. A failed video, a
 * refusal or too few diamonds answers false and leaves the dialog open.
 */
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Chat.Topics;
using Footlights.Game.Online;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;
using Footlights.Game.Shell.Loading;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikConstants;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.Player.Unlocking;

// Activating a topic for the chat page, which is told of each success and each failure.
public sealed partial class UnlockPaymentItemViewMediator
{
    public EventItemScript.ChatEventItemData ChatEventData { get; private set; } = null!;

    private string TopicId => $"{ChatEventData.Id}";

    /// <summary>
    /// Stores the topic first, since TopicId and the confirm steps read it.
    /// </summary>
    private void ShowTopic(EventItemScript.ChatEventItemData topic)
    {
        ChatEventData = topic;
        View.PanelChat.SetActive(true);
        View.LabelTitle.Content = "新的话题";
        if (topic.Type == FemaleLeadEventTableItem.Video)
        {
            View.ContextChat.Content = "观看视频激活这个话题?";
            View.ShowCost(diamonds: null);
        }
        else if (topic.Type == FemaleLeadEventTableItem.Paid)
        {
            var catalogue = Facade.RetrieveProxy<ServerProductListProxy>(ServerProductListProxy.NAME);
            View.ContextChat.Content = "花费钻石激活这个话题?";
            // The server's price wins, and the topic's own price serves when the catalogue lacks
            // the product: 30 against a table price of 20 shows 30.
            View.ShowCost(PriceText(catalogue.ProductById(topic.ProductId)?.price ?? topic.Price));
        }

        Analytics.ReportAD(VantorAD.ACTION_TOPIC_AD_SHOW, VantorAD.AD_TYPE, VANTOR_TOPIC_AD, TopicId);
    }

    private void ConfirmTopic()
    {
        if (ChatEventData.Type == FemaleLeadEventTableItem.Video)
        {
            var isReady = VideoAdsManager.Instance.CanShowRewardAd(VANTOR_TOPIC_AD, TopicId);
            Analytics.ReportAD(VantorAD.ACTION_TOPIC_CLICK_BUTTON, VantorAD.AD_TYPE, VANTOR_TOPIC_AD, TopicId);
            // A video that is not ready and one that is broken off both answer false, so the chat
            // page is not left waiting.
            WatchVideo(isReady, ActivateTopic, () => AnswerChat(false));
        }
        else if (ChatEventData.Type == FemaleLeadEventTableItem.Paid)
        {
            BuyTopic();
        }
    }

    /// <summary>
    /// Without a product id there is nothing to ask the server for, so the local path runs at once
    /// and needs no StartBuy. With one, StartBuy blocks further taps until the answer.
    /// </summary>
    private void BuyTopic()
    {
        if (ChatEventData.ProductId.IsNullOrEmpty())
        {
            PurchaseByDiamond();
        }
        else if (!StartBuy)
        {
            StartBuy = true;
            NetworkConnectLoadingController.Instance.Show(true);
            ServeInteractionManager.Instance.Purchase(ChatEventData.ProductId, OnTopicPaid, OnTopicRefused);
        }
    }

    /// <summary>Pays from the local count, for a topic that the server does not sell.</summary>
    private void PurchaseByDiamond()
    {
        if (ChatEventData.Price > Player.Diamond)
        {
            ShowNotEnoughForTopic();
            AnswerChat(false);
            return;
        }

        // AddDiamond stores the new count and announces it before the topic opens.
        Player.AddDiamond(-(int)ChatEventData.Price);
        ActivateTopic();
    }

    private void OnTopicPaid(PayProposResultBean receipt)
    {
        // The diamonds are spent, so the topic opens even if the new balance cannot be fetched.
        RefreshAccount(completed: ActivateTopic, failed: ActivateTopic);
        LogRedeemed(receipt);
    }

    /// <summary>
    /// The chat page gets its answer now, not after the player has dealt with the dialog that opens
    /// next.
    /// </summary>
    private void OnTopicRefused(int code)
    {
        LogRefused(code);
        AnswerChat(false);
        ShowNotEnoughForTopic();
        StartBuy = false;
    }

    /// <summary>
    /// The common end of every successful path. The answer goes out even when CloseDialog finds
    /// another page on top and closes nothing.
    /// </summary>
    private void ActivateTopic()
    {
        AnswerChat(true);
        CloseDialog();
        StartBuy = false;
    }

    private void AnswerChat(bool isActivated) => new TopicAnswer(ChatEventData.Id, isActivated).Send();

    /// <summary>
    /// Both callbacks only report the choice; the chat page is answered separately.
    /// </summary>
    private void ShowNotEnoughForTopic() => ShowNotEnoughDiamonds(
        confirmed: () => ReportTopic(TopicChat.CLICK_BUY),
        cancelled: () => ReportTopic(TopicChat.CLICK_CANCEL));

    /// <summary>
    /// The lead is looked up at the time of the click, from the chat history.
    /// </summary>
    private void ReportTopic(string action)
    {
        var lead = Facade.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME).MaleLeadIndex();
        Analytics.ReportTopicChat(lead, action, NotApplicable, TopicId, NotApplicable);
    }
}
