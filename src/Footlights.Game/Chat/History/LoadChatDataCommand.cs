/*
 * Has the registered ChatHistoryProxy load the saved record, or start a new one.
 */
namespace Footlights.Game.Chat.History;

public sealed class LoadChatDataCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        Facade.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME).InitHistoryData();
}
