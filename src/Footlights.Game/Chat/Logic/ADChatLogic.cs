/*
 * Runs an ad chat on the row walk of ScriptedChatLogic. Gain only notes what a pick is worth. The
 * next id "AD" makes GoTo end the chat and ask for the video, and PlayADResult grants the noted
 * favour once that has succeeded.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.Scripts;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.VantorAD;

namespace Footlights.Game.Chat.Logic;

/// <summary>
/// A lead offers a video, which alone grants favour. Any ending uses the chat up, with or without it.
/// </summary>
public sealed class ADChatLogic : ScriptedChatLogic
{
    protected override string brevikName => BrevikConstants.VANTOR_MALE_CHAT_AD;

    protected override void InitChatInfo(int eventId) => StartWalk(eventId);

    protected override void Send(ChatTableItem row)
    {
        base.Send(row);
        Report(ACTION_MALECHAT_AD_SHOW);
    }

    /// <summary>
    /// Replaces the total instead of adding to it, so only the last pick counts: 2 and then 3
    /// leaves 3.
    /// </summary>
    protected override void Gain(int goodFeeling) => ChatHistoryProxy.GoodFeeling = goodFeeling;

    protected override void GoTo(string nextId)
    {
        if (nextId != ChatTableItem.VideoId)
        {
            base.GoTo(nextId);
            return;
        }

        Report(ACTION_MALECHAT_CLICK_BUTTON);
        // Ending comes first and saves the chat as Played, so it is used up even when no video can
        // be shown.
        base.GoTo("");
        PlayChatAD();
    }

    protected override void Settle() =>
        EventProxy.ADEvent.SaveState(EventId, EventState.Played, Time.LocalNow.DateTime);

    protected override void PlayADResult(bool succeed)
    {
        if (succeed)
        {
            ChatViewMediator.AddGoodFeeling(ChatHistoryProxy.GoodFeeling, Lead, playAnimation: true);
        }
        else
        {
            ChatHistoryProxy.GoodFeeling = 0;
        }
    }

    protected override void ExitChat()
    {
        base.ExitChat();
        ChatHistoryProxy.GoodFeeling = 0;
    }

    private void Report(string action) =>
        GameAnalyticsManager.Instance.ReportAD(action, AD_TYPE, brevikName, BrevikConstants.AD_AB);
}
