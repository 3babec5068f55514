/*
 * Carries the close button and the list from ChapterTemplate to ChapterViewMediator.
 */
namespace Footlights.Game.Story.ChapterList;

public sealed class ChapterView : ViewBase
{
    public new Button Close = null!;
    public ChapterLists List = null!;
}
