namespace Footlights.Game.Chat.Topics;

/// <summary>The topic list, which fills itself when its panel is first shown.</summary>
public sealed class ChatEventLists : Component
{
    public RecyclingList<EventItemScript> List = null!;

    /// <summary>The rows' backgrounds, which take turns.</summary>
    public Sprite[] availableIcons = [];

    protected override void Start()
    {
        var topics = FemaleLeadChatEventLogic.ChatEventList();
        List.BindRow = (row, index) =>
        {
            row.Background.Sprite = availableIcons[index % availableIcons.Length];
            row.InitItemStyle(topics[index]);
        };
        List.Reset(topics.Count);
    }
}
