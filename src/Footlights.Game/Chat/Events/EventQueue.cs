namespace Footlights.Game.Chat.Events;

/// <summary>The ids of the chats of one kind that a lead offers, in their table's order.</summary>
public sealed class EventQueue
{
    public const string NAME = "EventQueue";

    // A list rather than a queue: the framework has its code for lists of ints compiled ahead, not for queues of them.
    private readonly List<int> Queue = [];

    public void Add(int index) => Queue.Add(index);

    public int Get()
    {
        var head = Queue[0];
        Queue.RemoveAt(0);
        return head;
    }

    /// <summary>Takes the head off the queue, as <see cref="Get"/> does.</summary>
    public int Peek() => Get();

    public bool IsGet(int index) => Queue.Contains(index);

    public bool IsHaveElement() => Queue.Count > 0;

    public int GetQueueCount() => Queue.Count;

    public IReadOnlyList<int> GetQueue() => Queue;
}
