namespace Footlights.Game.Chat.Events;

/// <summary>Each lead's queue of one kind of chat. It is a snapshot, which every recalculation makes anew.</summary>
public sealed class EventData
{
    public const string NAME = "EventData";

    /// <summary>The id, and the count, of a lead who has nothing queued.</summary>
    public const int None = -1;

    private readonly Dictionary<string, EventQueue> EventQueues = [];

    public void AddEvent(string key, int value)
    {
        EventQueues.TryAdd(key, new EventQueue());
        EventQueues[key].Add(value);
    }

    public int GetEvent(string key) => GetEventQueues(key) is { } queue && queue.IsHaveElement() ? queue.Get() : None;

    /// <summary>Takes the head off the queue too. It is back at the next recalculation, if still on offer.</summary>
    public int PeekEvent(string key) => GetEvent(key);

    public EventQueue? GetEventQueues(string key) => EventQueues.GetValueOrDefault(key);

    public int GetEventCount(string key) => GetEventQueues(key)?.GetQueueCount() ?? None;

    public void Clear() => EventQueues.Clear();
}
