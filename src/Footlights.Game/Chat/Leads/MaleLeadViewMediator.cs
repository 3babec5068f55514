/*
 * Runs the leads' page: it keeps the selected lead, his favour and the marks for waiting chats up
 * to date, and launches his chat. The marks are worked out on opening, by a timer and on both
 * notifications it listens for. A chat leaves its result in ChatHistoryProxy, from which
 * UpdateGoodFeeling plays the gain when the chat page reports back. Opening and closing the page
 * are also reported, with the time between them kept in the preferences.
 */
using Footlights.Foundation.Services.Timers;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Player;
using Footlights.Game.Shell.MainPage;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.MaleLead;
using static Footlights.Game.Chat.ChatNotificationConstants;
using static Footlights.Game.Chat.Events.EventProxy;

namespace Footlights.Game.Chat.Leads;

/// <summary>The leads' page: a tab for each, with his favour, what is waiting, and the way into his chat.</summary>
public sealed class MaleLeadViewMediator : Mediator
{
    private const string ShownAtKey = "male_lead_show";
    private const string Music = "ChatBG_0";
    private const float KnobSeconds = 0.3f;

    private readonly EventProxy EventProxy = Facade.RetrieveProxy<EventProxy>(EventProxy.NAME);
    private readonly PlayerDataProxy PlayerDataProxy = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    private readonly ChatHistoryProxy ChatHistoryProxy = Facade.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);
    private readonly MaleLeadView MaleLeadView;

    /// <summary>
    /// Matches the tab that the template switches on. OnTabChanged keeps it in step from then on.
    /// </summary>
    private string CurrentMaleLead = MaleLead.Keys[0];
    private int TimerID;

    public MaleLeadViewMediator(string name, SceneObject page) : base(name, page)
    {
        MaleLeadView = page.Get<MaleLeadView>();
        MaleLeadView.Close.Clicked += Close;
        foreach (var (tab, toggle) in MaleLeadView.Toggle.Index())
        {
            // Each pass has its own tab variable, so each handler keeps its own position.
            toggle.ValueChanged += isOn => OnTabChanged(tab, isOn);
            MaleLeadView.TabComtent[tab].ChatButton.Clicked += EnterChatView;
        }

        // The first tab was switched on without an event, so its animation is run here, in no
        // time.
        MaleLeadView.ToogleAnimation[0].DoFadeInAnimation(0);
        EventProxy.InitEventSave();
        CalculateEvent();
        SetFeelingText();

        App.Preferences.SetString(ShownAtKey, $"{TimeUtil.Timestamp}");
        Report(MALE_LEAD_SHOW);
        GameFacade.Instance.PlayAudio(Music);
        // The flag outlives a chat, and UpdateGoodFeeling would take a leftover one to mean that
        // the next gain was doubled.
        ChatHistoryProxy.AdditionGoodFeeling = false;
    }

    private int Favour => PlayerDataProxy.RetrieveMaleActorFavorPoint(CurrentMaleLead);

    public override void OnRegister() =>
        TimerID = TimeManager.Instance.AddTimeTask(CalculateEvent, delay: 1, count: 0, ETimeUnit.Second);

    /// <summary>
    /// The manager can already be gone when the page is removed, hence the null check.
    /// </summary>
    public override void OnRemove() => TimeManager.Instance?.DeleteTimeTask(TimerID);

    public override string[] ListNotificationInterests() => [MALELEAD_MAINPAGE_UPDATE, MALELEAD_CHATPAGE_UPDATE];

    public override void HandleNotification(Notification notification)
    {
        // Only the return from a chat touches the favour; both notifications refresh the marks.
        if (notification.Name == MALELEAD_CHATPAGE_UPDATE)
        {
            UpdateGoodFeeling();
        }

        CalculateEvent();
    }

    /// <summary>
    /// Has the events worked out anew, then marks each lead by his current kind of chat. A topic
    /// shows the icon, a message or an ad chat shows its count, and any other kind shows neither.
    /// With two messages waiting, for example, both his tab and his chat button show "2".
    /// </summary>
    private void CalculateEvent()
    {
        EventProxy.CalculateEvent();
        foreach (var (tab, key) in MaleLead.Keys.Index())
        {
            var kind = EventProxy.GetCurrentEventType(key);
            var count = kind == EventType.AD
                ? EventProxy.ADEvent.GetEventCount(key)
                : EventProxy.MaleLeadEvent.GetEventCount(key);
            var (icon, spot) = (kind == EventType.FEMALELEAD, kind is EventType.MALELEAD or EventType.AD);
            MaleLeadView.TabComtent[tab].SetActiveNotify(icon, spot, $"{count}");
            MaleLeadView.TabBarComtent[tab].SetActiveNotify(icon, spot, $"{count}");
        }
    }

    /// <summary>
    /// Runs for the tab that goes off as well as for the one that comes on. Only the latter changes
    /// the current lead, so the order of the two events does not matter.
    /// </summary>
    private void OnTabChanged(int tab, bool isOn)
    {
        MaleLeadView.TabComtent[tab].SetActive(isOn);
        if (!isOn)
        {
            MaleLeadView.ToogleAnimation[tab].DoFadeOutAnimation();
            return;
        }

        MaleLeadView.ToogleAnimation[tab].DoFadeInAnimation(KnobSeconds);
        CurrentMaleLead = MaleLead.Keys[tab];
        Report(MALE_LEAD_SWITCH, xy: MaleLead.IndexOf(CurrentMaleLead));
        SetFeelingText();
    }

    /// <summary>
    /// Stops the gain first, or its running count would write over the number set here.
    /// </summary>
    private void SetFeelingText()
    {
        MaleLeadView.GainPanel.Stop();
        MaleLeadView.topText.Content = $"{Favour}";
    }

    private void EnterChatView()
    {
        var kind = EventProxy.GetCurrentEventType(CurrentMaleLead);
        // HISTORY is reported as having no chat, but the chat page is launched all the same.
        Report(MALE_LEAD_TO_CHAT, chat: kind == EventType.HISTORY ? NO_CHAT : HAVE_CHAT);
        ChatLauncher.Launch(CurrentMaleLead, kind, ChatCommonConstants.ENTER_TYPE.MALELEAD);
    }

    /// <summary>Back from a chat: shows its gain, if it has one, and ends on the stored favour either way.</summary>
    private void UpdateGoodFeeling()
    {
        SetFeelingText();
        var chat = ChatHistoryProxy;
        // With options worth 5 and no video, DoubleGoodFeeling is 0 and the gain is 5; after a
        // video that made it 10, the gain is 10. Nothing is played for an unfinished chat, for a
        // gain of 0, or when both totals are equal.
        var gain = chat.AdditionGoodFeeling ? chat.DoubleGoodFeeling : chat.GoodFeeling;
        if (!chat.CurrentChatFinished || chat.DoubleGoodFeeling == chat.GoodFeeling || gain == 0)
        {
            return;
        }

        // A toast may have opened the chat of a lead whose tab is not on.
        MaleLeadView.Toggle[int.Parse(chat.MaleLeadIndex()) - 1].IsOn = true;
        // Has to follow the tab switch, which stops any running gain and sets the current lead.
        // Favour is then read for the chat's lead, and the count ends on his stored value.
        MaleLeadView.GainPanel.PlayAdditionAnimation(chat.MaleLead, gain, from: chat.OldGoodFeeling, to: Favour);
    }

    private void Close()
    {
        GameFacade.Instance.Close(destroyed: true);
        SendNotification(StartMainPageEvent.NAME, new StartMainPageEvent(DestroyedTop: false));
        SendNotification(MALELEAD_MESSAGE_NOTIFICATION);

        var now = TimeUtil.Timestamp;
        // Without a stored time the page counts as opened just now.
        var shownAt = long.Parse(App.Preferences.GetString(ShownAtKey, $"{now}"));
        Report(MALE_LEAD_EXIT, staytime: $"{TimeUtil.DiffTime(now, shownAt)}");
    }

    /// <summary>
    /// Values that do not apply to an operation are sent as "0".
    /// </summary>
    private static void Report(string op, string staytime = "0", string xy = "0", string chat = "0") =>
        GameAnalyticsManager.Instance.ReportVicePage(op, staytime, xy, chat, chatid: "0");
}
