/*
 * Stages image rows. A show row gets its object, resets it, waits for its picture and only then
 * builds the entrance; other rows load nothing and animate or fade out the node.
 */
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Stages a background or a close-up.</summary>
public sealed class StoryImageNode(StoryView story, StoryTableItem item) : StoryNode(story, item)
{
    public const string IMAGE_NODE_ASSET = "ui_story_image_node";

    /// <summary>
    /// GetPos has already turned the downward PosY negative, before the story converts the point.
    /// </summary>
    protected override Vector2 NewPos => Story.CalcRelPos(StoryItem.GetPos());

    protected override Task<Result<StoryAction>> InnerMakeAnim() => IsShow
        ? InnerImageAnim()
        : Animate(IMAGE_NODE_ASSET, node =>
            MakeHideAndActionAnim(node.Transform, () => StoryAnimUtil.FadeOut(node.Get<Image>(), AnimTime)));

    private async Task<Result<StoryAction>> InnerImageAnim()
    {
        var instance = await GetObject(IMAGE_NODE_ASSET);
        if (instance.Data is not { } node)
        {
            return NoObject(instance);
        }

        StoryViewAnimUtil.ResetNodeWithGraphic(node.Transform, Story.ImageNode, Story.ImageScale);
        var picture = await StoryViewAnimUtil.LoadingImage(node.Get<ImageSetter>(), StoryItem.AssetName);
        // A picture that fails to load ends the row with its error, before any entrance is made.
        if (picture.IsError)
        {
            return Result<StoryAction>.Failed(picture.Error);
        }

        // FadeIn clears the alpha as soon as it is called, so it is handed over as a function.
        var entrance = MakeShowAnim(node.Transform, () => StoryAnimUtil.FadeIn(node.Get<Image>(), AnimTime));
        return new(new StoryAction(node, entrance));
    }
}
