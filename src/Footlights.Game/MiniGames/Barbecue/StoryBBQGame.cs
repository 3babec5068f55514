/*
 * Runs the round and keeps what the skewers share: which one is dragged, which one holds the rack,
 * and how many are unserved. Init resets everything and ShowCompleted then opens play with the
 * first hint. Each BBQItem asks IsCanDrag and IsCanCook, and reports back through SetDrag,
 * SetCook, CookedOne and FinishedOne. The last serving swaps the trays for the button, whose click
 * reaches OnCompleted through Complete.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Story.Guides;
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Staging;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.StoryGameReportData;

namespace Footlights.Game.MiniGames.Barbecue;

/// <summary>The beach barbecue: each skewer is grilled, one at a time, and served.</summary>
public sealed class StoryBBQGame : Component, StoryMiniGameBase
{
    /// <summary>
    /// Also the game's name for StoryMiniGameBase and in the analytics, so changing it changes more
    /// than the log.
    /// </summary>
    private const string TAG = "StoryBBQGame";

    /// <summary>The row of trays.</summary>
    public SceneObject Bottom = null!;

    public Button NextBtn = null!;
    public BBQGuide Guide = null!;

    /// <summary>Holds the emitters of the smoke and the sparks.</summary>
    public SceneObject Effect = null!;

    /// <summary>
    /// Skewers not yet served, the cooked ones included.
    /// </summary>
    private int RawCount;
    private Transform? CookItem;
    private Transform? DragItem;

    public Action? OnCompleted { private get; set; }

    public Transform RackTransform { get; private set; } = null!;

    public bool IsCanCook => CookItem is null;

    public bool IsCanDrag => DragItem is null;

    /// <summary>
    /// Also true before Init has counted the skewers.
    /// </summary>
    public bool IsFinished => RawCount == 0;

    string StoryMiniGameBase.Name => TAG;

    private static GuideProxy Guides => Facade.Instance.RetrieveProxy<GuideProxy>(GuideProxy.NAME);

    /// <summary>Starts afresh: the instance is pooled, and may come back finished or half played.</summary>
    public void Init()
    {
        LogJar.Info(TAG, "Init");
        // Searches the whole page, as skewers from an earlier round may lie on dishes or the rack.
        // The list is made first because Init moves them about in the tree being searched.
        var items = Object.FindAllBelow<BBQItem>().ToList();
        // Each skewer's Init also calls SetDrag(null), so only CookItem and the count are left to
        // reset.
        items.ForEach(item => item.Init(this));
        (RawCount, CookItem) = (items.Count, null);
        RackTransform = Object.FindChild("Rack")!.Transform;
        Object.Get<CanvasGroup>().Interactable = true;
        Bottom.SetActive(true);
        NextBtn.SetActive(false);
        // Without this, a reused instance would run Complete once for every earlier Init.
        NextBtn.RemoveAllListeners();
        NextBtn.Clicked += Complete;
        // A guide is marked complete when its hint is tapped away, not when it is shown, so an
        // undismissed one can appear again.
        Guide.Init(hint =>
            Guides.SetComplete(hint == BBQGuide.ToCook ? GuideTypeDef.StoryBBQ2Cook : GuideTypeDef.StoryBBQ2Finished));
        // Needs RawCount to be set already, or the report would say that the game is complete.
        ReportData(STAGE_SHOW_UI);
        AdapterBottomUI();
        Effect.SetActive(true);
        StopSmoke();
    }

    /// <summary>
    /// Begins play: stops the music, shows the cooking hint if it is still due and reports the
    /// start.
    /// </summary>
    public void ShowCompleted()
    {
        LogJar.Info(TAG, "ShowCompleted");
        GameFacade.Instance.StopMusic();
        Hint(GuideTypeDef.StoryBBQ2Cook, BBQGuide.ToCook);
        ReportData(STAGE_STAR_GAME);
    }

    /// <summary>Lifts a skewer above everything else; null when it has been put down.</summary>
    public void SetDrag(Transform? item)
    {
        DragItem = item;
        // Only lifting changes the parent here; whoever puts the skewer down gives it its new one.
        item?.Object.SetParent(Object);
    }

    /// <summary>Lays a skewer on the rack; null when the rack is free again.</summary>
    public void SetCook(Transform? item)
    {
        CookItem = item;
        if (item is null)
        {
            // Freeing the rack leaves sound and smoke alone; FinishedOne stops those.
            return;
        }

        item.Object.SetParent(RackTransform.Object);
        (item.AnchoredPosition, item.Scale) = (Vector2.Zero, Vector2.One);
        GameFacade.Instance.PlayAudio("Story_Game_BBQ");
        foreach (var emitter in Effect.FindAllBelow<ParticleEmitter>())
        {
            emitter.Play();
        }
    }

    public void CookedOne() => Hint(GuideTypeDef.StoryBBQ2Finished, BBQGuide.ToFinish);

    public void FinishedOne()
    {
        // The grill's sizzle plays on the music channel.
        GameFacade.Instance.StopMusic();
        StopSmoke();
        // Lowered before the check and the report, so the last of four servings goes from 1 to 0
        // and is reported as complete.
        RawCount--;
        if (IsFinished)
        {
            ReportData(STAGE_SHOW_COMPLETE_BTN);
            PlayShowNextBtn();
        }
    }

    private void Hint(GuideTypeDef guide, string animName)
    {
        if (!Guides.IsComplete(guide))
        {
            Guide.Play(animName);
        }
    }

    private void StopSmoke()
    {
        foreach (var emitter in Effect.FindAllBelow<ParticleEmitter>())
        {
            emitter.Stop();
        }
    }

    private void PlayShowNextBtn()
    {
        // The button stands where the trays are, so they have to go first.
        Bottom.SetActive(false);
        NextBtn.SetActive(true);
        StoryAnimUtil.FadeInAndNoClick(NextBtn.Object.Get<CanvasGroup>(), 0.5f);
    }

    private void Complete()
    {
        LogJar.Info(TAG, "点击完成");
        // Blocks a second click, which would report and complete the game again; Init lifts it.
        Object.Get<CanvasGroup>().Interactable = false;
        ReportData(STAGE_CLICK_COMPLETE_BTN);
        OnCompleted?.SafeNotify();
    }

    /// <summary>
    /// Undoes the page's own scale, which the row inherits: a width of 900 at scale 1.5 gives 600.
    /// </summary>
    private void AdapterBottomUI() => Bottom.Transform.Width = Transform.Width / Transform.Scale.X;

    private void ReportData(int stage) => GameAnalyticsManager.Instance.ReportStoryGame(
        new StoryGameReportData(TAG, stage, IsFinished ? DATA_COMPLETE : DATA_NOT_COMPLETE));
}
