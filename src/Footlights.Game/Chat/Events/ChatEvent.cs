using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Player;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Chat.Events;

/// <summary>One kind of chat: which ones each lead offers now, and the saved state of each.</summary>
public abstract class ChatEvent
{
    public const string NAME = "ChatEvent";

    private EventDataSave EventDataSave = new();
    private string EventStateSaveKey = "";

    protected EventData EventData { get; } = new();

    /// <summary>Whether a section of the story is complete.</summary>
    public static bool SectionRule(string index) =>
        Facade.Instance.RetrieveProxy(ChapterProxy.NAME) is ChapterProxy chapters && chapters.IsComplete(index);

    /// <summary>Fills the queues anew, from the tables, the story's progress and the leads' favour.</summary>
    public abstract void CalculateEventState();

    /// <summary>Loads the states. It must run before any of them is saved.</summary>
    public void InitEventStateSave(string key)
    {
        var saved = PersistentDataManager.Instance.Load<EventDataSave>(key);
        (EventStateSaveKey, EventDataSave) = (key, saved ?? new EventDataSave());
        if (saved is null)
        {
            PersistentDataManager.Instance.Save(key, EventDataSave);
        }
    }

    public void SaveState(int id, EventState eventState)
    {
        EventDataSave.EventStateDict[id] = eventState;
        PersistentDataManager.Instance.Save(EventStateSaveKey, EventDataSave);
        PersistentDataManager.Instance.SyncManually();
    }

    public void SaveState(int id, EventState eventState, DateTime time)
    {
        EventDataSave.CurrentTime = time;
        SaveState(id, eventState);
    }

    public EventState? GetSaveState(int id) =>
        EventDataSave.EventStateDict.TryGetValue(id, out var state) ? state : null;

    public bool IsExistSaveState(int id) => GetSaveState(id) is not null;

    public bool IsUsedSaveState(int id) => GetSaveState(id) is { Used: true };

    public bool IsNotifiedState(int id) => GetSaveState(id) is { Notified: true };

    public IReadOnlyDictionary<int, EventState> GetEventDateSave() => EventDataSave.EventStateDict;

    public EventQueue? GetEventQueues(string key) => EventData.GetEventQueues(key);

    /// <summary>The length of the lead's queue, or <see cref="EventData.None"/> if he has none.</summary>
    public int GetEventCount(string malelead) => EventData.GetEventCount(malelead);

    public int GetEvent(string malelead) => EventData.GetEvent(malelead);

    /// <inheritdoc cref="EventData.PeekEvent"/>
    public int PeekEvent(string malelead) => EventData.PeekEvent(malelead);

    public int GetNewEventCount(string malelead)
    {
        var count = 0;
        foreach (var id in GetEventQueues(malelead)?.GetQueue() ?? [])
        {
            count += GetSaveState(id) is { IsNew: true } ? 1 : 0;
        }

        return count;
    }

    protected static bool GoodFeelingRule(int goodfeeling, string malelead) =>
        Facade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME).RetrieveMaleActorFavorPoint(malelead)
        >= goodfeeling;
}
