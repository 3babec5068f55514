/*
 * Remembers, per lead, which chat ids were recorded as notified, in memory and in the save file
 * under NAME. InitNotificationEvent has to run before the first record is added, or that save
 * would replace the stored lists.
 */
using Footlights.Foundation.Services.Persistence;

namespace Footlights.Game.Chat.Events;

/// <summary>
/// A saved list of chat ids for each lead. The toast itself goes by <see cref="EventState.Notified"/>.
/// </summary>
public sealed class NotificationEvent
{
    public const string NAME = "NotificationEvent";

    private Dictionary<string, List<int>> Events = [];

    public void InitNotificationEvent()
    {
        if (PersistentDataManager.Instance.Load<Dictionary<string, List<int>>>(NAME) is { } saved)
        {
            Events = saved;
            return;
        }

        // With nothing saved, this writes an empty dictionary.
        ResetNotificationEvent();
    }

    public void SaveNotificationEvent(string malelead, int eventId)
    {
        // The fallback list is not stored by the lookup, so a new list is assigned each time.
        // Repeated ids are kept.
        Events[malelead] = [.. Events.GetValueOrDefault(malelead, []), eventId];
        PersistentDataManager.Instance.Save(NAME, Events);
    }

    public void ResetNotificationEvent()
    {
        // Leads keep their keys and lose only their ids.
        Events = Events.Keys.ToDictionary(malelead => malelead, _ => new List<int>());
        PersistentDataManager.Instance.Save(NAME, Events);
        PersistentDataManager.Instance.SyncManually();
    }

    public bool IsNotifiedEvent(string malelead, int eventId) =>
        Events.GetValueOrDefault(malelead, []).Contains(eventId);
}
