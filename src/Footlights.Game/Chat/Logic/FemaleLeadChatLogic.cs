namespace Footlights.Game.Chat.Logic;

/// <summary>
/// A topic of her choosing. It can be replayed, and a replay first takes back what the last play gained.
/// </summary>
public sealed class FemaleLeadChatLogic : BonusChatLogic
{
    private int _favourWithoutTopic;

    protected override void InitChatInfo(int eventId) => ChatViewMediator.ShowEventPanle();

    protected override void StartChatEvent(int id)
    {
        ChatHistoryProxy.CurrentEventId = id;
        RememberFavour();
        if (ChatHistoryProxy.ContainsEventKey(id))
        {
            TakeBack(ChatHistoryProxy.GetEventGoodFeeling(id));
        }

        _favourWithoutTopic = Favour;
        StartWalk(id);
        CalculateChatEvent();
    }

    protected override void Settle()
    {
        var topics = EventProxy.FemaleLeadEvent;
        topics.SaveState(EventId, topics.SaveEventData(EventId) with { IsNew = false });
        SaveGain();
    }

    protected override void AdditionGoodFeeling()
    {
        base.AdditionGoodFeeling();
        SaveGain();
    }

    private void TakeBack(int earlierGain)
    {
        ChatViewMediator.AmendGoodFeeling(earlierGain);
        PlayerDataProxy.AddMaleActorFavorPoint(Lead, -earlierGain);
        PlayerDataProxy.Save(true);
        ChatHistoryProxy.OldGoodFeeling = Favour;
    }

    // Measured, not added up: the flat bonus and the floor at 0 both make it differ from the options' total.
    private void SaveGain() => ChatHistoryProxy.SaveEventGoodFeeling(EventId, Favour - _favourWithoutTopic);
}
