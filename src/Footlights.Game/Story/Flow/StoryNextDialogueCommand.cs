/*
 * Answers a StoryClickNextEvent by looking up the next row in the loaded story table and sending
 * it in a StoryShowNextEvent. A row that waits for a choice leads to the id of the chosen option;
 * any other leads to what GetNext returns. If the lookup gives null, Leave sends ChapterStartEvent
 * instead, and no favour is recorded.
 */
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Flow;

/// <summary>Picks the row at which the story goes on. With none, the player is taken to the chapter list.</summary>
public sealed class StoryNextDialogueCommand : SimpleCommand
{
    private const string TAG = "StoryNextDialogueCommand";

    public override void Execute(Notification notification)
    {
        var (waiting, selectIndex) = (StoryClickNextEvent)notification.Body!;
        if (waiting.IsWaitSelect())
        {
            ShowSelectNext(waiting, selectIndex);
        }
        else
        {
            NextDialogue(waiting);
        }
    }

    private void ShowSelectNext(StoryTableItem dialogueItem, int selectIndex)
    {
        if (StoryTable.Loaded.GetValue(dialogueItem.GetSelectNextId(selectIndex)) is not { } target)
        {
            Leave();
            return;
        }

        SendNotification(StoryShowNextEvent.NAME, new StoryShowNextEvent(target));
        // Records the row that the option leads to, not the row that offered it, so an option's
        // favour belongs on its target. Rows reached through NextDialogue are not recorded here.
        Facade.RetrieveProxy<StoryProxy>(StoryProxy.NAME).AddChangeFeelId(target.ID);
        LogJar.Debug(TAG, "Execute(), 选择了第:{0}项,显示下一句:{1}", selectIndex + 1, target.ID);
    }

    private void NextDialogue(StoryTableItem dialogueItem)
    {
        if (StoryTable.Loaded.GetNext(dialogueItem) is not { } next)
        {
            Leave();
            return;
        }

        SendNotification(StoryShowNextEvent.NAME, new StoryShowNextEvent(next));
        LogJar.Debug(TAG, "Execute(), 显示下一句:{0}", next.ID);
    }

    private void Leave() => SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));
}
