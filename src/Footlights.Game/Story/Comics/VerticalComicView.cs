/*
 * Shows one comic at a time on its page. SetComicContent loads it by name, and SetComic places it
 * in the panel and listens to its scroll. The end of the opening may start the swipe guide; the
 * end of the comic brings up the enter button, whose click raises EnterEvent. OnExit unhooks the
 * listeners and OnRemove gives the comic back.
 */
using Footlights.Game.Story.Guides;
using Footlights.Game.Story.Staging;

namespace Footlights.Game.Story.Comics;

/// <summary>Holds a comic, and offers the way into the story once it has been read to its end.</summary>
public sealed class VerticalComicView : ViewBase
{
    private const string TAG = "VerticalComicView";
    private const float EnterFadeSeconds = 1.5f;

    public Button EnterBtn = null!;
    public Transform ComicPanel = null!;
    public FullScreenGuide Guide = null!;

    private VerticalComicScroll? ComicScroll;
    /// <summary>
    /// The loaded comic, which this page must release; null until one has loaded and again after
    /// its release.
    /// </summary>
    private SceneObject? ComicNode;

    public event Action? EnterEvent;

    private static GuideProxy Guides => GameFacade.Instance.RetrieveProxy<GuideProxy>(GuideProxy.NAME);

    public override void OnInit()
    {
        base.OnInit();
        EnterBtn.Clicked += OnClickEnter;
        // The button stays hidden until the comic has ended or failed to load.
        ShowEnterButton(false);
        Guide.Init();
        Guide.SetShow(false);
        Guide.OnCompleted = OnGuideCompleted;
        LogJar.Debug(TAG, "OnInit");
    }

    public override void OnRemove()
    {
        base.OnRemove();
        // There is nothing to release if no comic was loaded. Clearing the field keeps a second
        // call from releasing the same instance again.
        if (ComicNode is not null)
        {
            GameFacade.Instance.ReleaseInstance(ComicNode);
            ComicNode = null;
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        EnterBtn.RemoveAllListeners();
        // The comic may be pooled and used again, so it must not go on calling a page that has
        // closed.
        ComicScroll?.ComicScrollEvent = null;
        LogJar.Debug(TAG, "OnExit");
    }

    public void ShowEnterButton(bool isShow) => EnterBtn.SetActive(isShow);

    /// <summary>
    /// The result arrives later through the callback, so ComicNode and ComicScroll may still be
    /// null after this returns.
    /// </summary>
    public void SetComicContent(string comicName) => GameFacade.Instance.InstantiateAsync(comicName, result =>
    {
        if (result.IsError)
        {
            // The button is this page's only way out.
            LogJar.Error(TAG, "SetComicContent(), error:{0}", result.Error);
            OfferEntrance();
        }
        else
        {
            SetComic(result.Data);
        }
    });

    private static bool IsNeedShowGuide() => !Guides.IsComplete(GuideTypeDef.VerticalComic);

    private static void OnGuideCompleted() => Guides.SetComplete(GuideTypeDef.VerticalComic);

    private void SetComic(SceneObject obj)
    {
        obj.SetParent(ComicPanel.Object);
        obj.SetActive(true);
        ComicNode = obj;
        ComicScroll = obj.Get<VerticalComicScroll>();
        // Init undoes what an earlier reading left, the scroll offset and the mark that the ending
        // has played. It comes after SetParent because it also stretches the comic, which should
        // fit this panel.
        ComicScroll.Init();
        ComicScroll.ComicScrollEvent = SenderOnAniEvent;
    }

    private void SenderOnAniEvent(string animState)
    {
        // The guide waits for the opening to finish, and plays only as long as GuideProxy has no
        // record of its completion.
        if (animState == VerticalComicScroll.START_COMPLETE && IsNeedShowGuide())
        {
            Guide.Play();
        }
        else if (animState == VerticalComicScroll.END_COMPLETE)
        {
            OfferEntrance();
        }
    }

    /// <summary>
    /// Reached from the comic's ending and from a failed load. The button is made active before its
    /// fade begins.
    /// </summary>
    private void OfferEntrance()
    {
        ShowEnterButton(true);
        StoryAnimUtil.FadeInAndNoClick(EnterBtn.Object.Get<CanvasGroup>(), EnterFadeSeconds);
    }

    private void OnClickEnter() => EnterEvent?.Invoke();
}
