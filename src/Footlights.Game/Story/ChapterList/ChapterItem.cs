/*
 * Handles taps on one chapter cell, using the flags last given to InitItem. A tap either launches
 * the section through ChapterProxy and reports the click, or has the mediator announce why it
 * cannot open.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Story.Chapters;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.Story.ChapterList;

/// <summary>Answers a tap on a cell: starts its section, or says why not.</summary>
public sealed class ChapterItem : Component
{
    public Button Button = null!;

    private int Id;
    private bool IsUnLock;
    private bool IsUpdate;
    private bool UnReadChapter;
    private ChapterViewMediator? ChapterViewMediator;

    public void InitItem(int id, bool isUnLock, bool isUpdate, bool unReadChapter) =>
        (Id, IsUnLock, IsUpdate, UnReadChapter) = (id, isUnLock, isUpdate, unReadChapter);

    /// <summary>
    /// Paired with OnDisable, so a cell that is switched off and on again still answers a tap once.
    /// </summary>
    protected override void OnEnable()
    {
        ChapterViewMediator =
            GameFacade.Instance.RetrieveMediator<ChapterViewMediator>(ChapterViewConstants.CHAPTER_VIEW);
        Button.Clicked += OnItemClick;
    }

    protected override void OnDisable() => Button.Clicked -= OnItemClick;

    private void OnItemClick()
    {
        if (!IsUpdate || !(IsUnLock || UnReadChapter))
        {
            // IsUpdate is true here only if the section is neither unlocked nor unread, so the
            // flag tells the two refusals apart.
            ChapterViewMediator?.SendGameAnnouncement(isUnLock: IsUpdate);
            return;
        }

        GameFacade.Instance.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME)
            .LauncherSection(ChapterTable.Loaded.GetRow(Id));
        BrevikReportClickSection();
    }

    private static void BrevikReportClickSection() =>
        GameAnalyticsManager.Instance.ReportChapterShow(ChapterPage.CLICK_SECTION, ChapterPage.NO_SOURCE);
}
