/*
 * Runs the page of the current chat: the constructor fills the header and wires the buttons, and
 * the handlers turn taps into events for the chat's own logic. Answers to topic unlocks arrive as
 * notifications and lead to StartChatEvent. Close goes through Leave, which discards an unfinished
 * chat, while BackToStory reports a chat of the story as complete. ChatHistoryProxy holds the
 * shared state, so it must name the lead and the kind of chat before this is constructed.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Chat.Leads;
using Footlights.Game.Chat.Topics;
using Footlights.Game.Player;
using Footlights.Game.Story.HandOff;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Chat.ChatCommonConstants;

namespace Footlights.Game.Chat.Conversation;

/// <summary>
/// The page of one chat. This file turns taps into events; the other has what the chat asks of the page.
/// </summary>
public sealed partial class ChatViewMediator : Mediator
{
    private readonly PlayerDataProxy PlayerDataProxy = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    private readonly ChatHistoryProxy ChatHistoryProxy = Facade.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);
    private readonly ChatView ChatView;

    public ChatViewMediator(string name, SceneObject page) : base(name, page)
    {
        ChatView = page.Get<ChatView>();
        var lead = LeadProfile.Of(ChatHistoryProxy.MaleLead);
        ChatView.MaleLeadMan.Content = lead.Name;
        ChatView.MaleLeadHead.Sprite = Sprite.Named(lead.Head);
        ChatView.Name.Content = lead.Status;
        // No change is passed, so no pop-up appears. The call also sets the favour from which the
        // first pop-up will count.
        ShowGoodFeeling(StoredFavour);

        ChatView.ShowClose(!IsInStory);
        ChatView.Close.Clicked += Close;
        ChatView.ToStory.Clicked += BackToStory;
        ChatView.Quitting += SettleOnQuit;
        ChatView.WatchADCancel.Clicked += () => ChatView.ShowWatchAD(false);
        ChatView.WatchADConfirm.Clicked += WatchVideo;
        foreach (var (index, button) in ChatView.SelectButton.Index())
        {
            // Each pass has its own index, so each handler keeps its button's position, 0 to 2.
            button.Clicked += () => SelectEvent?.Invoke(index);
        }
    }

    public event Action<int>? SelectEvent;
    public event Action<int>? StartChatEvent;
    public event Action? PlayADEvent;
    public event Action? ExitChat;

    private bool IsInStory => EventProxy.EventType.IsInStory(ChatHistoryProxy.CurrentEventType);

    /// <summary>
    /// Read from the page itself, so ShowChatPanel and ShowEventPanle are what change the answer.
    /// </summary>
    private bool IsChoosingTopic => ChatView.ChatEventList.ActiveSelf;

    public override string[] ListNotificationInterests() => [ChatNotificationConstants.FEMALELEAD_CHAT_EVENT];

    /// <summary>
    /// Starts the topic that an answer unlocks. An answer is dropped if it does not parse, names an
    /// unknown topic or another lead's, or comes when the topics are no longer showing.
    /// </summary>
    public override void HandleNotification(Notification notification)
    {
        // A purchase can be answered after the player has left, when another chat is open.
        if (TopicAnswer.Parse(notification.Body) is not { } answer
            || TableManager.GetTable<FemaleLeadEventTable>()?.GetValue(answer.Id) is not { } topic
            || topic.MaleLead != ChatHistoryProxy.MaleLead
            || !IsChoosingTopic)
        {
            return;
        }

        // A refusal is reported too, but the topics stay open for another try.
        ReportUnlock(topic, answer.IsUnlocked);
        if (answer.IsUnlocked)
        {
            UpdateFemaleLeadEventState(topic);
            StartChatEvent?.Invoke(topic.ID);
            // This ends IsChoosingTopic, so a repeated answer is ignored from here on.
            ShowChatPanel();
        }
    }

    private static void UpdateFemaleLeadEventState(FemaleLeadEventTableItem topic)
    {
        if (topic.Type == FemaleLeadEventTableItem.Paid)
        {
            var topics = Facade.RetrieveProxy<EventProxy>(EventProxy.NAME).FemaleLeadEvent;
            // The with expression sets Buy and keeps the other values of the topic's state.
            topics.SaveState(topic.ID, topics.SaveEventData(topic.ID) with { Buy = true });
        }
    }

    private void WatchVideo()
    {
        // The offer closes first, which brings back the footer and the finished list's full height
        // before the video is requested.
        ChatView.ShowWatchAD(false);
        PlayADEvent?.Invoke();
        ReportVideo(VantorAD.ACTION_CHATEND_CLICK_BUTTON);
    }

    private void Close()
    {
        GameAnalyticsManager.Instance.ReportVicePage(
            BrevikReportParameter.MaleLead.EXIT_CHAT, "0", "0", "0", $"{ChatHistoryProxy.CurrentEventId}");
        // Leave asks the page whether the topics are showing, so it must run before the page is
        // destroyed.
        Leave();
        GameFacade.Instance.Close(destroyed: true);
        // The page underneath is told to update according to where the chat was entered from.
        // Other entries send nothing.
        if (ChatHistoryProxy.EnterType == ENTER_TYPE.MALELEAD)
        {
            SendNotification(
                ChatNotificationConstants.MALELEAD_PAGE,
                new MaleleadStartEvent(MaleleadStartEvent.EventTypeDef.ChatPage));
        }
        else if (ChatHistoryProxy.EnterType == ENTER_TYPE.CONTACT)
        {
            SendNotification(ChatNotificationConstants.UPDATE_CONTACT_PAGE);
        }
    }

    // A chat of the story has saved nothing before its end.
    private void SettleOnQuit()
    {
        if (!IsInStory)
        {
            Leave();
        }
    }

    /// <summary>Undoes an unfinished chat: the chat restores the favour, and its lines are discarded.</summary>
    private void Leave()
    {
        // Raised before the record is removed, so that handlers can still read the chat's lines.
        ExitChat?.Invoke();

        // While the topics show, the current id names one that was never started.
        if (!ChatHistoryProxy.CurrentChatFinished && !IsChoosingTopic)
        {
            ChatHistoryProxy.RemoveChatRecord();
        }
    }

    private void BackToStory()
    {
        // Picks the story row that opened this chat, by kind. It is null if the matching event is
        // not set.
        var row = ChatHistoryProxy.CurrentEventType == EventProxy.EventType.FEMALELEADSTORY
            ? ChatHistoryProxy.ShareChatEvent?.StoryItem
            : ChatHistoryProxy.StoryChatEvent?.StoryTableItem;
        SendNotification(
            InteractableCompleteEvent.NAME, new InteractableCompleteEvent(InteractableCompleteType.Chat, row));
        // Raised directly and not through Leave, so the chat's record is kept.
        ExitChat?.Invoke();
    }

    private void ReportUnlock(FemaleLeadEventTableItem topic, bool isUnlocked)
    {
        // The topic's type picks the diamond or the ad pair, and the answer picks within it: a
        // refused paid topic gives DIAMON_UNLOCK_FAIL with fail_reason "2".
        var outcome = topic.Type == FemaleLeadEventTableItem.Paid
            ? isUnlocked ? TopicChat.DIAMON_UNLOCK_SUCCEED : TopicChat.DIAMON_UNLOCK_FAIL
            : isUnlocked ? TopicChat.AD_UNLOCK_SUCCEED : TopicChat.AD_UNLOCK_FAIL;
        GameAnalyticsManager.Instance.ReportTopicChat(
            ChatHistoryProxy.MaleLeadIndex(),
            $"{topic.Type}",
            outcome,
            $"{topic.ID}",
            fail_reason: isUnlocked ? "0" : "2");
    }

    private static void ReportVideo(string action) => GameAnalyticsManager.Instance.ReportAD(
        action, VantorAD.AD_TYPE, BrevikConstants.VANTOR_CHAT_END_AD, BrevikConstants.AD_AB);
}
