/*
 * Passes its notification on to the registered EventProxy, whose InitEvent does the loading.
 */
namespace Footlights.Game.Chat.Events;

public sealed class LoadEventDataCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        Facade.RetrieveProxy<EventProxy>(EventProxy.NAME).InitEvent();
}
