using Footlights.Game.AdsAnalytics.Analytics;

namespace Footlights.Game.Chat.Logic;

/// <summary>
/// What messages and topics share: favour is granted pick by pick, leaving early undoes it, and the end offers a video
/// that grants it again.
/// </summary>
public abstract class BonusChatLogic : ScriptedChatLogic
{
    // Favour stops at 0, so the options' total does not say how much there is to undo.
    private int? _favourAtStart;

    protected sealed override string brevikName => BrevikConstants.VANTOR_CHAT_END_AD;

    /// <summary>Notes the favour that leaving early goes back to.</summary>
    protected void RememberFavour() => _favourAtStart = Favour;

    protected sealed override void Gain(int goodFeeling)
    {
        ChatHistoryProxy.GoodFeeling += goodFeeling;
        if (goodFeeling != 0)
        {
            ChatViewMediator.AddGoodFeeling(goodFeeling, Lead, playAnimation: true);
        }
    }

    protected sealed override void EndChat()
    {
        base.EndChat();
        ChatViewMediator.ShowWatchADDialog();
    }

    protected sealed override void ExitChat()
    {
        base.ExitChat();
        if (ChatLogicState != ChatState.End && _favourAtStart is { } favour)
        {
            PlayerDataProxy.AddMaleActorFavorPoint(Lead, favour - Favour);
            PlayerDataProxy.Save(true);
        }
    }

    protected sealed override void PlayADResult(bool succeed)
    {
        if (!succeed)
        {
            return;
        }

        var doubles = ChatHistoryProxy.GoodFeeling > 0;
        ChatHistoryProxy.AdditionGoodFeeling = doubles;
        ChatHistoryProxy.GoodFeeling = doubles ? ChatHistoryProxy.GoodFeeling : FlatBonus;
        ChatViewMediator.AddGoodFeeling(ChatHistoryProxy.GoodFeeling, Lead, playAnimation: true);
    }
}
