/*
 * Turns a row into a story action by switching on its asset type. Most kinds get a fresh node,
 * which fetches the scene object and makes the tween; the section button and a completed
 * interactable are answered on the spot, with an action that has no scene object. The caller
 * awaits one Result whichever way the row went.
 */
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;
using static Footlights.Game.Story.Script.StoryAssetTypeDef;

namespace Footlights.Game.Story.Staging;

/// <summary>Hands a row to the node that stages its kind.</summary>
public static class StoryNodes
{
    /// <summary>Never throws: whatever goes wrong is the row's error.</summary>
    public static async Task<Result<StoryAction>> MakeAnim(StoryView story, StoryTableItem item)
    {
        try
        {
            // The range takes in both of its ends, so a value placed between DialogueLeftTop and
            // Heart goes to the dialogue node.
            return (StoryAssetTypeDef)item.AssetType switch
            {
                StoryAssetTypeDef.Image => await new StoryImageNode(story, item).InnerImageAnim(),
                Bust => await new StoryBustNode(story, item).MakeAnim(),
                >= DialogueLeftTop and <= Heart => await new StoryDialogueNode(story, item).MakeAnim(),
                NextSectionButton => new(new StoryAction(null, story.NextSectionWidget.Show(true)!)),
                InteractableClick => await new StoryPropNode(story, item).MakeInteractableClickAnim(),
                InteractableCompleted => new(new StoryAction(null, new Sequence(story))),
                GoodFeeling => await new StoryFeelNode(story, item).MakeFeelAnim(),
                MiniGame => await new StoryMiniGameNode(story, item).MakeAnim(),
                _ => Result<StoryAction>.Failed($"asset type error, id:{item.ID}, asset type:{item.AssetType}"),
            };
        }
        catch (Exception exception)
        {
            // The arms await inside the try, so an exception thrown after a node has yielded still
            // ends here and not in the caller.
            LogJar.Exception(exception);
            return Result<StoryAction>.Failed($"row error, id:{item.ID}, {exception.Message}");
        }
    }
}
