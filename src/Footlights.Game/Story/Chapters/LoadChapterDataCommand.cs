/*
 * Loads the saved progress into ChapterProxy, replacing the ChapterData it held.
 */
namespace Footlights.Game.Story.Chapters;

public sealed class LoadChapterDataCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        Facade.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME).InitChapterData();
}
