using Footlights.Game.Chat.History;
using Footlights.Game.Chat.Scripts;

namespace Footlights.Game.Chat.Logic;

/// <summary>
/// Walks a chat's rows. His line takes two ticks, typing and then the bubble; her turn waits for a pick.
/// </summary>
public abstract class ScriptedChatLogic : ChatLogic
{
    private string Id = "";
    private bool Inputing;

    /// <summary>The row whose options are on offer; null once she has picked.</summary>
    private ChatTableItem? _offered;

    protected int EventId { get; private set; }

    protected string Tag => ChatTag.Of(ChatHistoryProxy.CurrentEventType);

    /// <summary>Sets the walk on a chat's first row, which the next tick reaches.</summary>
    protected void StartWalk(int eventId)
    {
        (EventId, Id) = (eventId, $"{eventId}_1");
        StartPacing();
    }

    protected sealed override void CalculateChatEvent()
    {
        switch (ChatTag.FindRow(Tag, Id))
        {
            case { RoleType: ChatTableItem.LeadRole } row:
                TypeOrSend(row);
                break;
            case { RoleType: ChatTableItem.PlayerRole } row:
                Offer(row);
                break;
            case null:
                // The story's chats have no close button, so a broken script must still end.
                LogJar.Error(nameof(ChatLogic), "CalculateChatEvent(), no row {0}", Id);
                GoTo("");
                break;
        }
    }

    protected sealed override void FemaleleadChat(int index)
    {
        if (_offered is not { } row)
        {
            return;
        }

        _offered = null;
        ChatViewMediator.DisabledButton(index);
        var (text, nextId) = row.Options[index];
        PostLine(ChatRecord.Choice, text);
        Record(new OptionRecord(row.ID, ChatRecord.Choice, index));
        Gain(row.FavourOf(index, Lead));
        GoTo(nextId);
    }

    protected override void EndChat()
    {
        base.EndChat();
        Settle();
        ChatViewMediator.ShowChatResultPage();
    }

    /// <summary>Takes in what an option did to his favour.</summary>
    protected abstract void Gain(int goodFeeling);

    /// <summary>Saves what the finished chat leaves behind.</summary>
    protected abstract void Settle();

    protected virtual void Record(OptionRecord line) => ChatHistoryProxy.SaveChatRecord(Lead, Tag, $"{EventId}", line);

    protected virtual void Send(ChatTableItem row)
    {
        Record(new OptionRecord(row.ID, ChatRecord.LeadLine));
        PostLine(ChatRecord.LeadLine, row.SpeakContent);
    }

    /// <summary>Leaves the current row for another, or for none, which ends the chat.</summary>
    protected virtual void GoTo(string nextId)
    {
        if (nextId.IsNullOrEmpty())
        {
            Record(new OptionRecord(Id, ChatRecord.EndMarker));
            EndChat();
        }
        else
        {
            Id = nextId;
        }
    }

    private void TypeOrSend(ChatTableItem row)
    {
        Inputing = !Inputing;
        ChatViewMediator.SetInputing(Inputing);
        if (!Inputing)
        {
            Send(row);
            GoTo(row.NextId);
        }
    }

    private void Offer(ChatTableItem row)
    {
        _offered = row;
        foreach (var (index, option) in row.Options.Index())
        {
            ChatViewMediator.SetOptionButton(index, option.Text);
        }

        ChatViewMediator.EnabledChatPanelButton(true);
    }
}
