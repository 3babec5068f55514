/*
 * Names a chat by id, kind and lead, for passing as one value.
 */
namespace Footlights.Game.Chat.InStory;

public sealed record ChatStartEvent(int EventId, int EventType, string MaleLeadName)
{
    public const string NAME = "ChatStartEvent";
}
