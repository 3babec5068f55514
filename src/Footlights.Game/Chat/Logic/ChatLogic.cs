/*
 * Binds a chat to the page's mediator and paces it. InitChat clears the last results, subscribes
 * to the mediator and hands over to the subclass through InitChatInfo. For the kinds that call
 * StartPacing, a timer then runs CalculateChatEvent every 1500 ms until EndChat, ExitChat or
 * OnDestroy stops it. Lines and pictures reach the page through the events declared here.
 */
using Footlights.Foundation.Services.Timers;
using Footlights.Game.Chat.Conversation;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Player;

namespace Footlights.Game.Chat.Logic;

/// <summary>The rules of one chat on the chat page, with a subclass for each kind. The page itself has none.</summary>
public abstract partial class ChatLogic : Component, IChatAD
{
    private const float TickMilliseconds = 1500;

    /// <summary>
    /// The running task's id; null before pacing starts and after it stops, so StopPacing can be
    /// called repeatedly.
    /// </summary>
    private int? TimerID;

    public delegate void AddItemHandler(bool atEnd, int roleType, string content, string imageName);

    public delegate void InitItemHandler(List<ChatRecord>? chatRecord, bool isStoryChat);

    /// <summary>
    /// With no subscriber a post is silently dropped, so the page must subscribe before the chat
    /// posts anything.
    /// </summary>
    public event AddItemHandler? AddItemRequested;
    public event InitItemHandler? InitItemRequested;
    public event Action<Sprite>? InitSharePictureRequested;

    public enum ChatState
    {
        Start,
        End,
    }

    protected ChatHistoryProxy ChatHistoryProxy { get; } =
        GameFacade.Instance.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);

    protected PlayerDataProxy PlayerDataProxy { get; } =
        GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    protected EventProxy EventProxy { get; } = GameFacade.Instance.RetrieveProxy<EventProxy>(EventProxy.NAME);
    /// <summary>
    /// Unset until InitChat retrieves it, so no subclass may use it earlier.
    /// </summary>
    protected ChatViewMediator ChatViewMediator { get; private set; } = null!;
    /// <summary>
    /// Begins as Start, the enum's zero value. BonusChatLogic reads it on exit: anything but End
    /// undoes the favour gained.
    /// </summary>
    protected ChatState ChatLogicState { get; private set; }

    protected string Lead => ChatHistoryProxy.MaleLead;

    /// <summary>The lead's favour in the player's record.</summary>
    protected int Favour => PlayerDataProxy.RetrieveMaleActorFavorPoint(Lead);

    /// <summary>Binds the chat to the page, and starts it.</summary>
    public void InitChat()
    {
        // These results live in the proxy, not in this object, so the previous chat's would
        // otherwise carry over.
        ChatHistoryProxy.CurrentChatFinished = false;
        ChatHistoryProxy.AdditionGoodFeeling = false;
        ChatHistoryProxy.GoodFeeling = 0;
        ChatHistoryProxy.DoubleGoodFeeling = 0;

        ChatViewMediator = GameFacade.Instance.RetrieveMediator<ChatViewMediator>(ChatViewConstants.CHAT_VIEW)!;
        ChatViewMediator.InitChatPanel();
        ChatViewMediator.SelectEvent += FemaleleadChat;
        ChatViewMediator.StartChatEvent += StartChatEvent;
        ChatViewMediator.PlayADEvent += PlayChatAD;
        ChatViewMediator.ExitChat += ExitChat;
        // Comes last because subclasses use the mediator in it, and some run their first tick
        // there at once.
        InitChatInfo(ChatHistoryProxy.CurrentEventId);
    }

    /// <summary>Shows what was said before this chat.</summary>
    public virtual void InitChatContent() =>
        InitItemRequested?.Invoke(ChatHistoryProxy.GetChatRecord(Lead), isStoryChat: false);

    protected abstract void InitChatInfo(int eventId);

    /// <summary>One tick of the chat.</summary>
    protected abstract void CalculateChatEvent();

    /// <summary>She picked an option.</summary>
    protected virtual void FemaleleadChat(int index) => throw new NotSupportedException();

    /// <summary>She picked a topic.</summary>
    protected virtual void StartChatEvent(int id) => throw new NotSupportedException();

    protected virtual void EndChat()
    {
        ChatLogicState = ChatState.End;
        StopPacing();
    }

    /// <summary>The page is being left, whether or not the chat has ended.</summary>
    protected virtual void ExitChat() => StopPacing();

    protected override void OnDestroy() => StopPacing();

    /// <summary>
    /// Call it only while no task runs: a second call would overwrite the id that StopPacing needs
    /// to delete the first.
    /// </summary>
    protected void StartPacing() => TimerID = TimeManager.Instance.AddTimeTask(
        CalculateChatEvent, TickMilliseconds, count: 0, ETimeUnit.Millisecond);

    protected void PostLine(int roleType, string content) =>
        AddItemRequested?.Invoke(atEnd: true, roleType, content, imageName: "");

    protected void PostPicture(Sprite picture) => InitSharePictureRequested?.Invoke(picture);

    private void StopPacing()
    {
        if (TimerID is { } id)
        {
            // If the manager is already gone, the id is simply cleared.
            TimeManager.Instance?.DeleteTimeTask(id);
            TimerID = null;
        }
    }
}
