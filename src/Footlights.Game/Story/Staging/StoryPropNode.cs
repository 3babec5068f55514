/*
 * Makes the tween that shows or hides a tappable prop, after checking the row's action and
 * animation type. A show also ties the prop to the story: its tap handler is the view's, and the
 * view is told to wait for the tap. The base class gets the object and supplies the tweens.
 */
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;
using static Footlights.Game.Story.Script.StoryAnimTypeDef;

namespace Footlights.Game.Story.Staging;

/// <summary>Stages a prop, which holds the story up until it is tapped.</summary>
public sealed class StoryPropNode(StoryView story, StoryTableItem item) : StoryNode(story, item)
{
    /// <summary>
    /// Refusing comes before Animate, so a row with an unsupported type never fetches an object
    /// that would have to be given back.
    /// </summary>
    protected override async Task<Result<StoryAction>> InnerMakeAnim() => ActionType switch
    {
        StoryActionTypeDef.Show => AnimType is FadeIn or StoryAnimTypeDef.MoveIn or ScaleIn
            ? await Animate(StoryItem.AssetName, MakeInteractableClickAnim)
            : Refuse("Interactive show no type", StoryItem.AnimType),
        StoryActionTypeDef.Hide => AnimType is FadeOut or StoryAnimTypeDef.MoveOut
            ? await Animate(StoryItem.AssetName, Hide)
            : Refuse("Interactive hide no type", StoryItem.AnimType),
        _ => Refuse("Interactive not support action type", StoryItem.ActionType),
    };

    /// <summary>
    /// The wait begins when the tween is made, not when it ends.
    /// </summary>
    private Tween MakeInteractableClickAnim(SceneObject node)
    {
        StoryViewAnimUtil.ResetNodeWithGroup(node.Transform, Story.ImageNode, Story.ImageScale);
        var prop = node.Get<InteractableClickBase>();
        prop.Clicked = Story.OnInteractableClicked;
        Story.IsWaitInteractableClick = true;
        prop.Init(StoryItem);
        return MakeShowAnim(node.Transform, () => StoryAnimUtil.FadeIn(node.Get<CanvasGroup>(), AnimTime))
            .OnComplete(prop.OnShowCompleted);
    }

    /// <summary>
    /// Only FadeOut and MoveOut get this far, and the row is a hide, so the helper's shake and move
    /// branches stay out of reach.
    /// </summary>
    private Tween Hide(SceneObject node) =>
        MakeHideAndActionAnim(node.Transform, () => StoryAnimUtil.FadeOut(node.Get<CanvasGroup>(), AnimTime));
}
