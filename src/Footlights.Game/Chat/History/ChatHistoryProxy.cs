using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Chat.InStory;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;

namespace Footlights.Game.Chat.History;

/// <summary>Owns the phone's record. The current chat's values reach the disk with the next line or gain.</summary>
public sealed partial class ChatHistoryProxy() : Proxy(NAME)
{
    public const string NAME = ChatProxyConstants.CHAT_HISTORY_NAME;

    private const string TopicCategory = "03";
    private const int LeadPositionInProductId = 4;

    private ChatHistory ChatHistory = null!;

    public string MaleLead { get => ChatHistory.MaleLead; set => ChatHistory.MaleLead = value; }
    public int CurrentEventId { get => ChatHistory.CurrentEventId; set => ChatHistory.CurrentEventId = value; }
    public int CurrentEventType { get => ChatHistory.CurrentEventType; set => ChatHistory.CurrentEventType = value; }

    public ChatCommonConstants.ENTER_TYPE EnterType
    {
        get => ChatHistory.EnterType;
        set => ChatHistory.EnterType = value;
    }

    public bool CurrentChatFinished
    {
        get => ChatHistory.CurrentChatFinished;
        set => ChatHistory.CurrentChatFinished = value;
    }

    /// <summary>The lead's favour before the chat, less what a replayed topic took back.</summary>
    public int OldGoodFeeling { get => ChatHistory.OldGoodFeeling; set => ChatHistory.OldGoodFeeling = value; }

    /// <summary>What the chat's options have come to so far.</summary>
    public int GoodFeeling { get => ChatHistory.GoodFeeling; set => ChatHistory.GoodFeeling = value; }

    /// <summary>Whether a video granted the chat's total a second time.</summary>
    public bool AdditionGoodFeeling
    {
        get => ChatHistory.AdditionGoodFeeling;
        set => ChatHistory.AdditionGoodFeeling = value;
    }

    /// <summary>The chat's total after its video; 0 without one.</summary>
    public int DoubleGoodFeeling { get => ChatHistory.DoubleGoodFeeling; set => ChatHistory.DoubleGoodFeeling = value; }

    // What the story last handed over. None of it is saved.
    public Sprite? SharedPicture { get; set; }
    public ShareChatEvent? ShareChatEvent { get; set; }
    public StoryChatEvent? StoryChatEvent { get; set; }

    public void InitHistoryData()
    {
        var saved = PersistentDataManager.Instance.Load<ChatHistory>(ChatHistory.NAME);
        ChatHistory = saved ?? new ChatHistory();
        if (saved is null)
        {
            Save();
        }
    }

    /// <summary>Says which chat the chat page is to run when it next opens.</summary>
    public void SaveChatEventInfo(int eventId, int eventType, string maleLead) =>
        (CurrentEventId, CurrentEventType, MaleLead) = (eventId, eventType, maleLead);

    /// <summary>The current lead's number, "1" to "4".</summary>
    public string MaleLeadIndex() => Chat.MaleLead.IndexOf(MaleLead);

    public bool ContainsEventKey(int id) => ChatHistory.EventGoodFeeling.ContainsKey(id);

    public int GetEventGoodFeeling(int id) => ChatHistory.EventGoodFeeling.GetValueOrDefault(id);

    public void SaveEventGoodFeeling(int id, int goodFeeling)
    {
        ChatHistory.EventGoodFeeling[id] = goodFeeling;
        Save();
    }

    public bool ContainsStoryEventKey(int id) => ChatHistory.StoryGoodFeeling.ContainsKey(id);

    public int GetStoryEventGoodFeeling(int id) => ChatHistory.StoryGoodFeeling.GetValueOrDefault(id);

    public void SaveStoryEventGoodFeeling(int id, int goodFeeling)
    {
        ChatHistory.StoryGoodFeeling[id] = goodFeeling;
        Save();
    }

    /// <summary>The product that sells a topic, by the lead's number and the topic's id in two digits.</summary>
    public PropsBean? GetServerProductId(string index, string id) => GetServerProductList()?.Find(product =>
        product.productId is { Length: > LeadPositionInProductId } productId
        && productId.Substring(LeadPositionInProductId, 1) == index
        && productId[^2..] == id);

    public List<PropsBean>? GetServerProductList()
    {
        var catalogue = Facade.RetrieveProxy(ServerProductListProxy.NAME) as ServerProductListProxy;
        var products = catalogue?.ProductCollectionByStartsWith(TopicCategory);
        LogJar.Debug("vrq", "{0}", products?.Count ?? 0);
        return products;
    }

    private void Save()
    {
        PersistentDataManager.Instance.Save(ChatHistory.NAME, ChatHistory);
        PersistentDataManager.Instance.SyncManually();
    }
}
