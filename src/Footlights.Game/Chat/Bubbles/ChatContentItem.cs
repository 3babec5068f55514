/*
 * Keeps the messages of a chat and mirrors each change into a recycling list of rows. Start sets
 * up the row callbacks and then calls InitChat, which subclasses override to fill the list from
 * another source. Here a chat logic object raises events, and the handlers update _messages before
 * they tell the list, because binding reads _messages by index.
 */
using Footlights.Game.Chat.History;
using Footlights.Game.Chat.Logic;

namespace Footlights.Game.Chat.Bubbles;

/// <summary>The live list of bubbles. It starts the chat, and shows whatever the chat posts.</summary>
public class ChatContentItem : Component
{
    private readonly List<ChatMessageModel> _messages = [];

    public RecyclingList<ChatMessageViewsHolder> List = null!;

    protected ChatHistoryProxy ChatHistoryProxy { get; } =
        GameFacade.Instance.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);

    protected sealed override void Start()
    {
        var leadHead = Sprite.Named(LeadProfile.Of(ChatHistoryProxy.MaleLead).Head);
        List.MeasureRow = (row, _) => row.Height;
        List.BindRow = (row, index) =>
        {
            row.UpdateFromModel(_messages[index], leadHead);
            // Only the newest message pops up, and it does so whenever its row is bound.
            if (index == _messages.Count - 1)
            {
                row.StartPopupAnimation();
            }
        };
        InitChat();
    }

    protected virtual void InitChat()
    {
        // With no chat logic to create, the list stays empty.
        if (ChatLogicFactory.CreateChatLogic(Object) is not { } chat)
        {
            return;
        }

        // Subscribe before the two init calls, or lines they raise would be lost.
        chat.AddItemRequested += OnAddItemRequested;
        chat.InitItemRequested += OnItemCountChangeRequested;
        chat.InitSharePictureRequested += OnSharePictureRequested;
        chat.InitChat();
        chat.InitChatContent();
    }

    /// <summary>Shows recorded lines: after the rows that are there for a story chat, else in their place.</summary>
    protected void OnItemCountChangeRequested(List<ChatRecord>? chatRecord, bool isStoryChat)
    {
        if (chatRecord is null or [])
        {
            return;
        }

        // A story chat appends, so a photo placed first by OnSharePictureRequested stays above its
        // lines.
        if (!isStoryChat)
        {
            _messages.Clear();
        }

        _messages.AddRange(chatRecord.Select(line => new ChatMessageModel(line.ItemType, line.Content)));
        List.Reset(_messages.Count, showEnd: true);
    }

    /// <summary>
    /// Replaces all rows with the photo, so it must come before any lines that should follow it.
    /// </summary>
    protected void OnSharePictureRequested(Sprite picture)
    {
        _messages.Clear();
        _messages.Add(new ChatMessageModel(ItemType: 0, Photo: picture));
        List.Reset(_messages.Count);
    }

    private void OnAddItemRequested(bool atEnd, int roleType, string content, string imageName)
    {
        // With five messages, atEnd gives index 5 and otherwise 0, which puts the line above the
        // rest.
        var index = atEnd ? _messages.Count : 0;
        _messages.Insert(index, new ChatMessageModel(roleType, content));
        List.Insert(index, keepEnd: true);
    }
}
