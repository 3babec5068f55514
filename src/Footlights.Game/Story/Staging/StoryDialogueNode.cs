/*
 * Picks the box template and scale for a line or choice by the row's asset type, then lets the box
 * build its tween from the row and its position. Narration, choices and costar voices keep scale
 * 1; thoughts and speech bubbles follow the story's image scale.
 */
using Footlights.Game.Story.Dialogue;
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Stages a line or a choice: it places the box, which makes its own tween.</summary>
public sealed class StoryDialogueNode(StoryView story, StoryTableItem item) : StoryNode(story, item)
{
    /// <summary>
    /// StageTemplates registers its builders under these same constants, so a row finds its box by
    /// them.
    /// </summary>
    public const string DIALOGUE_NODE_ASSET = "ui_story_dialogue_node";
    public const string ASIDE_NODE_ASSET = "ui_story_aside_node";
    public const string SELECT_NODE_ASSET = "ui_story_select_node";
    public const string COSTAR_NODE_ASSET = "ui_story_costar_node";
    public const string HEART_NODE_ASSET = "ui_story_heart_node";

    /// <summary>
    /// Types without a case of their own get the speech bubble.
    /// </summary>
    protected override Task<Result<StoryAction>> InnerMakeAnim() => (StoryAssetTypeDef)StoryItem.AssetType switch
    {
        StoryAssetTypeDef.Aside => Box(ASIDE_NODE_ASSET, scale: 1),
        StoryAssetTypeDef.Select => Box(SELECT_NODE_ASSET, scale: 1),
        StoryAssetTypeDef.Costar => Box(COSTAR_NODE_ASSET, scale: 1),
        StoryAssetTypeDef.Heart => Box(HEART_NODE_ASSET, Story.ImageScale, staysPut: !IsShow),
        _ => Box(DIALOGUE_NODE_ASSET, Story.ImageScale),
    };

    private Task<Result<StoryAction>> Box(string template, float scale, bool staysPut = false) =>
        Animate(template, node =>
        {
            // A thought that is being animated or hidden skips the reset and stays as it was
            // staged.
            if (!staysPut)
            {
                StoryViewAnimUtil.ResetNode(node.Transform, Story.ImageNode, scale);
            }

            // Only a box with a DialogueSelect gets the event; for the others the assignment is
            // skipped.
            node.Find<DialogueSelect>()?.SelectEvent = Story.DialogueSelectEvent;
            return node.Get<DialogueBox>().MakeAnim(StoryItem, NewPos);
        });
}
