using Footlights.Game.Chat.Events;

namespace Footlights.Game.Chat.Contacts;

public static class ContactControler
{
    /// <summary>Recalculates, and counts what is waiting with each lead.</summary>
    public static List<ContactItem> InitContactContent()
    {
        var events = GameFacade.Instance.RetrieveProxy<EventProxy>(EventProxy.NAME);
        events.CalculateEvent();
        return [.. MaleLead.Keys.Select(key => new ContactItem(key, events.CountNews(key)))];
    }
}
