/*
 * Ties each address to the method that builds its template, so that later loads, such as
 * InitToastManagerCommand's, can find it. GameEntry runs this before it opens the first scene.
 * Pages and comics are registered from their own lists, and the rest one by one or through their
 * groups' Register methods.
 */
using Footlights.Game.AdsAnalytics.Promotions;
using Footlights.Game.MiniGames.Barbecue;
using Footlights.Game.MiniGames.Props;
using Footlights.Game.Shell.Loading;
using Footlights.Game.Shell.Toasts;
using Footlights.Game.Shell.Web;
using Footlights.Game.Story.Comics;
using Footlights.Game.Story.Staging;

namespace Footlights.Game.Shell.StartUp;

/// <summary>Every template that is asked for by its address.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        // ViewDataConfig.GetConfig takes its paths from this same list, so the page manager's
        // paths match these addresses.
        foreach (var page in ViewDataConfig.Pages)
        {
            App.Assets.Register(page.Path, page.Template);
        }

        // Shell
        App.Assets.Register(ToastTemplates.Address, ToastTemplates.Build);
        App.Assets.Register(LoadingTemplate.Address, LoadingTemplate.Build);
        App.Assets.Register(WebViewTemplate.Address, WebViewTemplate.Build);
        App.Assets.Register(PromotionTemplate.Address, PromotionTemplate.Build);

        // Story
        StageTemplates.Register();

        // Chapters and graded sections
        foreach (var comic in ComicStrips.All)
        {
            App.Assets.Register(comic.Address, comic.Build);
        }

        // Mini-games
        PropTemplates.Register();
        App.Assets.Register(BarbecueTemplate.Address, BarbecueTemplate.Build);
    }
}
