using Footlights.Foundation.Services.Timers;

namespace Footlights.Game.Chat.Events;

/// <summary>
/// Decides which chats each lead offers. Its answers are as of the last <see cref="CalculateEvent"/>.
/// </summary>
public sealed class EventProxy() : Proxy(NAME)
{
    public const string NAME = ChatProxyConstants.CHAT_EVENT_NAME;

    private const string StartTimeKey = "startGameTime";

    private long StartGameTimeSpan;

    public MaleLeadEvent MaleLeadEvent { get; } = new();
    public FemaleLeadEvent FemaleLeadEvent { get; } = new();
    public ADEvent ADEvent { get; } = new();
    public NotificationEvent NotificationEvent { get; } = new();

    public void InitEvent()
    {
        App.Preferences.SetString(StartTimeKey, $"{TimeUtil.Timestamp}");
        NotificationEvent.InitNotificationEvent();
    }

    /// <summary>Loads the saved states, which must come before the first recalculation.</summary>
    public void InitEventSave()
    {
        StartGameTimeSpan = long.Parse(App.Preferences.GetString(StartTimeKey));
        MaleLeadEvent.InitEventStateSave(nameof(MaleLeadEvent));
        FemaleLeadEvent.InitEventStateSave(nameof(FemaleLeadEvent));
        ADEvent.InitEventStateSave(nameof(ADEvent));
    }

    public void CalculateEvent()
    {
        MaleLeadEvent.CalculateEventState();
        FemaleLeadEvent.CalculateEventState();
        ADEvent.CalculateEventState();
    }

    /// <summary>
    /// The kind of chat that is due with a lead: a message, a topic, an ad chat, or else the history.
    /// </summary>
    public int GetCurrentEventType(string leadingMan) =>
        MaleLeadEvent.GetEventCount(leadingMan) > 0 ? EventType.MALELEAD
        : FemaleLeadEvent.GetEventCount(leadingMan) > 0 ? EventType.FEMALELEAD
        : ADEvent.GetEventCount(leadingMan) > 0 ? EventType.AD
        : EventType.HISTORY;

    /// <summary>Takes the lead's next chat of a kind off its queue, or answers <see cref="EventData.None"/>.</summary>
    public int TakeEvent(string leadingMan, int eventType) => eventType switch
    {
        EventType.MALELEAD => MaleLeadEvent.PeekEvent(leadingMan),
        EventType.FEMALELEAD => FemaleLeadEvent.PeekEvent(leadingMan),
        EventType.AD => ADEvent.PeekEvent(leadingMan),
        _ => EventData.None,
    };

    /// <summary>A lead's waiting messages and new topics. Ad chats do not count.</summary>
    public int CountNews(string leadingMan) =>
        Math.Max(0, MaleLeadEvent.GetEventCount(leadingMan)) + FemaleLeadEvent.GetNewEventCount(leadingMan);

    /// <summary>Recalculates, and tells whether any lead has news.</summary>
    public bool HasEvent()
    {
        CalculateEvent();
        return MaleLead.Keys.Any(key => CountNews(key) > 0);
    }

    /// <summary>Whether the game has run for longer than so many seconds.</summary>
    public bool IsBeginTime(int delayTime) => TimeUtil.DiffTime(TimeUtil.Timestamp, StartGameTimeSpan) > delayTime;

    /// <summary>The kinds of chat.</summary>
    public static class EventType
    {
        public const int ERROR = -1;

        /// <summary>He writes to her.</summary>
        public const int MALELEAD = 1;

        /// <summary>She picks a topic.</summary>
        public const int FEMALELEAD = 2;

        public const int AD = 3;
        public const int HISTORY = 4;

        /// <summary>The phone rings in a scene of the story.</summary>
        public const int MALELEADSTORY = 5;

        /// <summary>She shares a photo.</summary>
        public const int FEMALELEADSTORY = 6;

        public static bool IsInStory(int eventType) => eventType is MALELEADSTORY or FEMALELEADSTORY;
    }
}
