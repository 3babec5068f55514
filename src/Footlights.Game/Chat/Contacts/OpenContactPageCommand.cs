/*
 * Opens the contacts page by its view name, ignoring the notification's body.
 */
namespace Footlights.Game.Chat.Contacts;

public sealed class OpenContactPageCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        GameFacade.Instance.OpenUI(ChatViewConstants.CONTACT_VIEW);
}
