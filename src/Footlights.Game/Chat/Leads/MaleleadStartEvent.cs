namespace Footlights.Game.Chat.Leads;

/// <summary>Asks for the leads' page, and says where the player comes from.</summary>
public sealed record MaleleadStartEvent(MaleleadStartEvent.EventTypeDef EventType)
{
    public const string NAME = "MaleleadStartEvent";

    public enum EventTypeDef
    {
        MainPage = 1,
        ChatPage = 2,
    }
}
