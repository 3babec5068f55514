using Footlights.Game.AdsAnalytics.Videos;

namespace Footlights.Game.Chat.Logic;

// The rewarded video: at the end of a message or a topic, or as an option of an ad chat.
public abstract partial class ChatLogic
{
    /// <summary>What the video is worth after a chat that gained nothing.</summary>
    protected const int FlatBonus = 5;

    /// <summary>The video's placement; empty for the kinds that have none.</summary>
    protected virtual string brevikName => "";

    public void PlayChatAD()
    {
        var canShow = VideoAdsManager.Instance.CanShowRewardAd(brevikName, ChatHistoryProxy.MaleLeadIndex());
        EngineConsole.Info($"vrqcanShowRewardedVideo canShow: {canShow}");
        if (canShow)
        {
            VideoAdsManager.Instance.ShowRewardAd(OnVideoClosed, OnVideoFailed);
        }
        else
        {
            GameToastManager.Instance.ShowInfoUnique(VideoAdsManager.LoadFailedMessage);
        }
    }

    /// <summary>Grants what the video was for, if it succeeded.</summary>
    protected virtual void PlayADResult(bool succeed) => throw new NotSupportedException();

    /// <summary>Notes the chat's total after its video, for the leads' page to show.</summary>
    protected virtual void AdditionGoodFeeling()
    {
        var history = ChatHistoryProxy;
        if (!history.CurrentChatFinished)
        {
            return;
        }

        history.GoodFeeling = history.GoodFeeling > 0 ? history.GoodFeeling : FlatBonus;
        history.DoubleGoodFeeling = history.AdditionGoodFeeling ? 2 * history.GoodFeeling : history.GoodFeeling;
        EngineConsole.Info(
            $"GoodFeeling: {history.GoodFeeling}, after video: {history.DoubleGoodFeeling}, {Lead}: {Favour}");
    }

    private void OnVideoClosed()
    {
        PlayADResult(succeed: true);
        AdditionGoodFeeling();
    }

    private void OnVideoFailed()
    {
        PlayADResult(succeed: false);
        GameToastManager.Instance.ShowNotification(onClicked: null);
    }
}
