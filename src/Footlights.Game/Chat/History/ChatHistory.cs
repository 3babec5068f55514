namespace Footlights.Game.Chat.History;

/// <summary>
/// The saved record of the phone: the current chat, all that was said, and what each chat last gained.
/// </summary>
public sealed class ChatHistory
{
    public const string NAME = "ChatHistory";

    public ChatCommonConstants.ENTER_TYPE EnterType;
    public int CurrentEventId;
    public int CurrentEventType;
    public bool CurrentChatFinished;
    public bool AdditionGoodFeeling;
    public int OldGoodFeeling;
    public int GoodFeeling;
    public int DoubleGoodFeeling;
    public string MaleLead = "";
    public Dictionary<string, string> CoolingTime = [];

    /// <summary>By lead, then by a key such as "2#12" (tag and chat id), in the order first played.</summary>
    public Dictionary<string, OrderedDictionary<string, List<OptionRecord>>> ChatHistoryRecord = [];

    /// <summary>By topic: what its last play gained, which a replay takes back.</summary>
    public Dictionary<int, int> EventGoodFeeling = [];

    /// <summary>The same for the chats that the story opens.</summary>
    public Dictionary<int, int> StoryGoodFeeling = [];

    /// <summary>The lines of the chats that the story opens. They last for one run of the game.</summary>
    [NonSerialized]
    public Dictionary<string, OrderedDictionary<string, List<OptionRecord>>> StoryChatRecord = [];
}
