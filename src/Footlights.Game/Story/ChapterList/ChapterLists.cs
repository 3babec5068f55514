/*
 * Shows the chapter table's rows upside down: position 0, at the top, holds the last row. Start
 * sets the row callbacks and has ChapterControler supply the rows, which
 * OnInitChapterItemRequested turns into Data. UpdateViewsHolder and PictureOf read Data as cells
 * are bound. Rebuild repeats this with fresh progress, and RevealUnread scrolls by the flags in
 * Data, so it belongs after a rebuild.
 */
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.ChapterList;

/// <summary>The sections as a climb: the first lies at the bottom, where the list opens.</summary>
public sealed class ChapterLists(ChapterListParams parameters) : RecyclingList<ChapterItemViewsHolder>
{
    private const float GlideSeconds = 0.7f;

    private ChapterControler? ChapterControler;
    private Tween? _glide;

    private static ChapterProxy ChapterProxy => GameFacade.Instance.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME);

    /// <summary>Reads the progress again. Before the list has started there is nothing to bring up to date.</summary>
    public void Rebuild() => ChapterControler?.InitChapterContent();

    /// <summary>Glides to the next section to play, unless all of it is in view.</summary>
    public void RevealUnread()
    {
        // Stops a glide still under way, so that two tweens do not both drive the scroll position.
        _glide?.Kill();
        var row = parameters.Data.FindIndex(model => model.UnReadChapter);
        var cell = Shown.GetValueOrDefault(Count - 1 - row);
        // A row of -1 means that no model is flagged, as in an empty list. A cell only partly in
        // view still causes a glide.
        if (row < 0 || (cell is not null && Transform.WorldRect.Contains(cell.Transform.WorldRect)))
        {
            return;
        }

        // 0 is the bottom and 1 the top: of 11 sections, row 0 gives 0, row 5 gives 0.5 and row 10
        // gives 1.
        var height = row / (Count - 1f);
        _glide = Tweens.Value(this, () => View.VerticalPosition, y => View.VerticalPosition = y, height, GlideSeconds)
            .Eased(Ease.InOutSine);
    }

    protected override void Start()
    {
        BindRow = UpdateViewsHolder;
        // Every card has the size of those in view.
        PrepareRow = position =>
            Shown.Values.First().background.PrepareToShow(PictureOf(Count - 1 - position), mayNotShow: true).Forget();
        ChapterControler = Object.Add(new ChapterControler { InitChapterItemRequested = OnInitChapterItemRequested });
        ChapterControler.InitChapterContent();
        RevealUnread();
    }

    private void OnInitChapterItemRequested(List<ChapterTableItem> rows)
    {
        // When all sections are complete FindIndex gives -1, which becomes 0, so the first section
        // is marked as the next one.
        var unread = Math.Max(0, rows.FindIndex(row => !ChapterProxy.IsComplete(row.ID)));
        EngineConsole.Info($"vrqunReadChapter: {unread}");
        parameters.Data.Clear();
        parameters.Data.AddRange(rows.Select((row, index) =>
            new ChapterItemModel(
                row.OrderNumber, row.Update, ChapterProxy.IsComplete(row.ID), index == unread, rows.Count)));

        if (Count == rows.Count)
        {
            Rebind();
        }
        else
        {
            Reset(rows.Count, showEnd: true);
        }
    }

    private Sprite PictureOf(int row) =>
        parameters.Data[row].Update == 1 ? parameters.ChapterUnLock[row] : parameters.ChapterDefault;

    private void UpdateViewsHolder(ChapterItemViewsHolder cell, int position)
    {
        // Of 10 sections, position 9 is row 0 and position 0 is row 9.
        var row = Count - 1 - position;
        var model = parameters.Data[row];
        var isReleased = model.Update == 1;
        var isNext = isReleased && model.UnReadChapter;

        cell.background.Sprite = PictureOf(row);
        // Completion alone does not earn the open plate: a completed section that is not released
        // keeps the closed one.
        cell.chapterBG.Box =
            isNext || (isReleased && model.IsComplete) ? parameters.ChapterBG.Open : parameters.ChapterBG.Closed;
        (cell.chapterPlace.Content, cell.chapterDescribe.Content) = parameters.ChapterDescribe[row];
        // The next section has neither lock nor tick. Of the others, a completed one gets the tick
        // and the rest get the lock.
        cell.chapterLock.SetActive(!isNext && !model.IsComplete);
        cell.chapterFinish.SetActive(!isNext && model.IsComplete);
        cell.chapterItemScript.InitItem(row, model.IsComplete || row == 0, isReleased, model.UnReadChapter);
    }
}
