using Footlights.Game.Chat.History;

namespace Footlights.Game.Chat.Bubbles;

/// <summary>One row of a chat: a line, the rule between two chats, or a photo that she shared.</summary>
/// <param name="ItemType">One of the kinds of <see cref="ChatRecord"/>; 0 for a photo.</param>
public sealed record ChatMessageModel(int ItemType, string Text = "", Sprite? Photo = null)
{
    public bool IsShare => Photo is not null;

    public bool IsMine => ItemType == ChatRecord.Choice || IsShare;

    public bool IsEndMarker => ItemType == ChatRecord.EndMarker;
}
