/*
 * Groups the widgets of one list cell so that ChapterLists can refill them when it binds a row;
 * its Transform is that of the cell's script.
 */
namespace Footlights.Game.Story.ChapterList;

/// <summary>The parts of one cell of the list.</summary>
public sealed class ChapterItemViewsHolder : IPlaced
{
    public Image background = null!;
    public Image chapterBG = null!;
    public Text chapterPlace = null!;
    public Text chapterDescribe = null!;
    public Image chapterLock = null!;
    public Image chapterFinish = null!;
    public ChapterItem chapterItemScript = null!;

    public Transform Transform => chapterItemScript.Transform;
}
