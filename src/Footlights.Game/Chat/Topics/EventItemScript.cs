/*
 * Binds one topic to a row and decides what a tap on it does. InitItemStyle has to run first, as
 * State, IsOpen and the tap all read the topic and product id that it stores, and each new binding
 * replaces both. OnItemClick reports the tap, then sends a TopicAnswer for an open topic or an
 * UnlockPaymentItemEvent for a closed one. IsOpen is worked out anew at each read, so a purchase
 * counts at the next tap, while the marks change only at the next binding.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Online.Account;
using Footlights.Game.Player.Unlocking;
using static Footlights.Game.Chat.Events.FemaleLeadEventTableItem;

namespace Footlights.Game.Chat.Topics;

/// <summary>A row of the topic list. A tap starts its topic, or asks the unlock dialog for it.</summary>
public sealed class EventItemScript : Component
{
    public Image Background = null!;
    public Image New = null!;
    public Image AD = null!;
    public Image Diamond = null!;
    public Image Open = null!;
    public Text Price = null!;
    public Text Describe = null!;
    public Button Button = null!;

    private readonly EventProxy EventProxy = GameFacade.Instance.RetrieveProxy<EventProxy>(EventProxy.NAME);

    private readonly ChatHistoryProxy ChatHistoryProxy =
        GameFacade.Instance.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);

    private FemaleLeadEventTableItem _topic = null!;
    private string ProductId = "";

    private EventState State => EventProxy.FemaleLeadEvent.SaveEventData(_topic.ID);

    // The account may own a topic that this save never heard of, if the purchase's answer was lost.
    private bool IsOpen => _topic.Type == Free
        || (_topic.Type == Paid && (State.Buy || UserInfoManager.OwnedProductById(ProductId)));

    public void InitItemStyle(FemaleLeadEventTableItem topic)
    {
        // Only a paid topic has a store product, which is looked up by the lead and a number of at
        // least two digits: topic 7 asks for "07". If none is found, the product id stays empty
        // and the price is the table's.
        var product = topic.Type == Paid
            ? ChatHistoryProxy.GetServerProductId(ChatHistoryProxy.MaleLeadIndex(), $"{topic.ID:00}")
            : null;
        (_topic, ProductId) = (topic, product?.productId ?? "");
        Describe.Content = topic.Describe;
        Price.Content = $"{product?.price ?? topic.Price}";
        New.SetActive(State.IsNew);
        // IsOpen has no case for a Video topic, so a tap on one goes to the unlock dialog each
        // time.
        AD.SetActive(topic.Type == Video);
        Diamond.SetActive(topic.Type == Paid && !IsOpen);
        Open.SetActive(IsOpen);
    }

    protected override void OnEnable() => Button.Clicked += OnItemClick;

    /// <summary>
    /// Pairs with OnEnable; without it, a row shown again would handle one tap twice.
    /// </summary>
    protected override void OnDisable() => Button.Clicked -= OnItemClick;

    private void OnItemClick()
    {
        GameAnalyticsManager.Instance.ReportTopicChat(
            ChatHistoryProxy.MaleLeadIndex(), $"{_topic.Type}", xy: "0", $"{_topic.ID}", fail_reason: "0");
        if (IsOpen)
        {
            NotifiyChat();
        }
        else
        {
            LauncherToast();
        }
    }

    private void NotifiyChat() => new TopicAnswer(_topic.ID, IsUnlocked: true).Send();

    private void LauncherToast() => GameFacade.Instance.SendNotification(
        UnlockPaymentItemEvent.NAME,
        new UnlockPaymentItemEvent
        {
            Entrance = UnlockPaymentItemViewMediator.ENTRANCE.CHAT_ITEM,
            ChatEventData = new ChatEventItemData(_topic.ID, _topic.Type, _topic.Price, ProductId),
        });

    /// <summary>A topic, as the unlock dialog needs it. Without a product id it is paid for locally.</summary>
    public sealed record ChatEventItemData(int Id, int Type, float Price, string ProductId);
}
