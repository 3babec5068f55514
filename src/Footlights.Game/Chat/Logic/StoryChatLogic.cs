using Footlights.Game.Chat.History;

namespace Footlights.Game.Chat.Logic;

/// <summary>
/// A chat inside the story. Its favour reaches the player's record only at the end, in place of what its last play
/// gained, so that neither quitting half-way nor rereading the section earns it twice.
/// </summary>
public abstract class StoryChatLogic : ScriptedChatLogic
{
    private int HistoryGoodFeeling;

    private int NetGain => ChatHistoryProxy.GoodFeeling - HistoryGoodFeeling;

    protected override void InitChatInfo(int eventId)
    {
        HistoryGoodFeeling = ChatHistoryProxy.GetStoryEventGoodFeeling(eventId);
        ChatViewMediator.AmendGoodFeeling(HistoryGoodFeeling);
        StartWalk(eventId);
    }

    protected sealed override void Record(OptionRecord line) =>
        ChatHistoryProxy.ChatRecord(Lead, Tag, $"{EventId}", line);

    protected sealed override void Gain(int goodFeeling)
    {
        ChatHistoryProxy.GoodFeeling += goodFeeling;
        if (goodFeeling != 0)
        {
            ChatViewMediator.ShowGoodFeeling(Favour + NetGain, popUpChange: goodFeeling);
        }
    }

    protected sealed override void Settle()
    {
        // The second call writes both at once.
        PlayerDataProxy.AddMaleActorFavorPoint(Lead, NetGain);
        PlayerDataProxy.Save(false);
        ChatHistoryProxy.SaveStoryEventGoodFeeling(EventId, ChatHistoryProxy.GoodFeeling);
    }
}
