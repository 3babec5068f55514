namespace Footlights.Game.Chat.Events;

/// <summary>The ids of the chats of one kind that a lead offers, in their table's order.</summary>
public sealed class EventQueue
{
    public const string NAME = "EventQueue";

    private readonly Queue<int> Queue = [];

    public void Add(int index) => Queue.Enqueue(index);

    public int Get() => Queue.Dequeue();

    /// <summary>Takes the head off the queue, as <see cref="Get"/> does.</summary>
    public int Peek() => Get();

    public bool IsGet(int index) => Queue.Contains(index);

    public bool IsHaveElement() => Queue.Count > 0;

    public int GetQueueCount() => Queue.Count;

    public IEnumerable<int> GetQueue() => Queue;
}
