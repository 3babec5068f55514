/*
 * Passes a new list of the loaded chapter rows, empty when there are none, to the handler if one
 * is set.
 */
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.ChapterList;

/// <summary>Hands the list its sections.</summary>
public sealed class ChapterControler : Component
{
    public Action<List<ChapterTableItem>>? InitChapterItemRequested { get; set; }

    public void InitChapterControler() => InitChapterContent();

    public void InitChapterContent() => InitChapterItemRequested?.Invoke([.. ChapterTable.Loaded.Rows ?? []]);
}
