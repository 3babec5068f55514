/*
 * Goes home on a notification whose body is a StartMainPageEvent; with another body, or none, it
 * logs an error and changes nothing. It reports the visit, sets the music right, then opens the
 * main page, passing on whether the top page is to be destroyed.
 */
using Footlights.Foundation.Services.Audio;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Shell.Login;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.Shell.MainPage;

/// <summary>Returns home from any page, and brings home's music back.</summary>
public sealed class GoBackMainPageViewCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is not StartMainPageEvent request)
        {
            LogJar.Error(nameof(GoBackMainPageViewCommand), "Execute() param is not StartMainPageEvent Type!");
            return;
        }

        GameAnalyticsManager.Instance.ReportHomepageShow(homepage_show.MAIN_PAGE_SHOW, homepage_show.BACK_MAIN_PAGE);
        var game = GameFacade.Instance;
        // Played only if another track, or none, is on, so home's music is not asked for again
        // while it runs. With no entry for the key the music is left alone and home still opens.
        if (game.AudioNameByKey(LoginCommonConstants.AUDIO_LOGIN) is { } music
            && music.MusicName != AudioManager.Instance.PlayingMusicName())
        {
            game.PlayAudio(music);
        }

        game.OpenUI(MainPageCommonConstants.MainPageView, request.DestroyedTop);
    }
}
