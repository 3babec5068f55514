/*
 * Holds the controls that ContactTemplate assigns and ContactViewMediator listens to.
 */
namespace Footlights.Game.Chat.Contacts;

public sealed class ContactView : ViewBase
{
    public new Button Close = null!;
    public ContactLists ContactLists = null!;
}
