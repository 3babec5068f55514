using static Footlights.Game.Chat.Events.EventProxy;

namespace Footlights.Game.Chat.Bubbles;

/// <summary>
/// The list that takes the live one's place once the chat is over: all that was recorded, to read back.
/// </summary>
public sealed class ChatHistoryContentItem : ChatContentItem
{
    public SceneObject EmptyHint = null!;

    protected override void InitChat()
    {
        var (lead, kind) = (ChatHistoryProxy.MaleLead, ChatHistoryProxy.CurrentEventType);
        if (kind == EventType.FEMALELEADSTORY)
        {
            OnSharePictureRequested(ChatHistoryProxy.SharedPicture!);
        }

        var lines = EventType.IsInStory(kind) ? ChatHistoryProxy.GetRecord(lead) : ChatHistoryProxy.GetChatRecord(lead);
        OnItemCountChangeRequested(lines, isStoryChat: true);
        EmptyHint.SetActive(List.Count == 0);

        // A replay is filed with the chat's first play, and she has yet to read its last line.
        if (ChatHistoryProxy.CountLinesAfterCurrentChat() is > 0 and var later)
        {
            List.ScrollTo(List.Count - later - 1, share: 1);
        }
    }
}
