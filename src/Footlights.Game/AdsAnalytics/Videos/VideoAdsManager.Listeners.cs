/*
 * Ties a video's events to the manager's state, callbacks and reports. A load request carries the
 * load listener, which attaches the other two to the video that arrives and then stores it as the
 * ready one. While the video plays, the playback listener passes events on, and a close settles
 * the reward, empties the slot and requests the next video. The failure flag links an error to the
 * close that follows it.
 */
using Footlights.Game.AdsAnalytics.Promotions;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.AdsAnalytics.Videos;

// What the service does at each event of the ad network.
public sealed partial class VideoAdsManager
{
    private sealed class RewardVideoAdListener(VideoAdsManager example) : ILoadListener
    {
        /// <summary>
        /// Leaves the stored video as it was. If there is none, the next CanShowRewardAd answers no
        /// and starts another load.
        /// </summary>
        public void OnError(int code, string message) => Log($"OnRewardError: {code}--{message}");

        public void OnRewardVideoAdLoad(RewardVideo video)
        {
            Log(nameof(OnRewardVideoAdLoad));
            // The listeners go on before the video is stored, so whoever shows the stored video
            // has its events heard.
            video.PlaybackListener = new RewardAdInteractionListener(example);
            video.DownloadListener = new AppDownloadListener();
            example.rewardAd = video;
        }

        public void OnRewardVideoCached() => Log(nameof(OnRewardVideoCached));
    }

    private sealed class RewardAdInteractionListener(VideoAdsManager example) : IPlaybackListener
    {
        public void OnAdShow()
        {
            example.CallbackOnAdShow?.Invoke();
            Log("rewardVideoAd show");
        }

        public void OnAdVideoBarClick()
        {
            example.CallbackOnAdVideoBarClick?.Invoke();
            ReportToAll(AD.ACTION_CLICK);
            ReportToPlacement(VantorAD.ACTION_CLICK);
            Log("rewardVideoAd bar click");
        }

        public void OnAdClose()
        {
            // After an error the player has already been told that there is no reward.
            if (!example._hasPlaybackFailed)
            {
                EngineConsole.Guard(example.CallbackOnAdClose);
            }

            // Runs after a failure too: a video is used once, and the next is requested as soon as
            // this one closes.
            example.rewardAd = null;
            example.LoadRewardAd();
            Log("rewardVideoAd close");
        }

        /// <summary>
        /// Grants nothing by itself; the reward waits for OnAdClose.
        /// </summary>
        public void OnVideoComplete()
        {
            example.CallbackOnVideoComplete?.Invoke();
            ReportToPlacement(VantorAD.ACTION_PLAY_COMPLETE);
            ReportToAll(AD.ACTION_PLAY_COMPLETE);
            Log("rewardVideoAd complete");
        }

        public void OnVideoError()
        {
            // OnAdClose reads this flag to withhold the reward, and ShowRewardAd clears it before
            // the next showing.
            example._hasPlaybackFailed = true;
            example.CallbackOnVideoError?.Invoke();
            EngineConsole.Error("rewardVideoAd error");
        }

        /// <summary>
        /// Only logs. The reward hangs on the close callback, not on this check.
        /// </summary>
        public void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName) =>
            Log($"verify:{rewardVerify} amount:{rewardAmount} name:{rewardName}");
    }

    private sealed class AppDownloadListener : IDownloadListener
    {
        public void OnIdle()
        {
        }

        public void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName) =>
            Log("下载中，点击下载区域暂停");

        public void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName) =>
            Log("下载暂停，点击下载区域继续");

        public void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName) =>
            EngineConsole.Error("下载失败，点击下载区域重新下载");

        /// <summary>
        /// For a flyer, PromotionPlayer passes the length of its text as totalBytes, the
        /// promotion's ID as fileName and the shop as appName.
        /// </summary>
        public void OnDownloadFinished(long totalBytes, string fileName, string appName) =>
            Log("下载完成，点击下载区域重新下载");

        public void OnInstalled(string fileName, string appName) => Log("安装完成，点击下载区域打开");
    }
}
