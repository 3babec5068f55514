namespace Footlights.Game.Chat.Contacts;

public sealed class ContactView : ViewBase
{
    public new Button Close = null!;
    public RecyclingList<ConcactItemScript> ContactLists = null!;
}
