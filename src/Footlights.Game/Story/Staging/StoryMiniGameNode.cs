/*
 * Stages a mini-game row: Show readies the game and brings it in, and HideOrAnimate serves the
 * other rows. The story hears of the game's end through OnCompleted.
 */
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Stages a mini-game. The back buttons are away from its entrance until a later row acts on it.</summary>
public sealed class StoryMiniGameNode(StoryView story, StoryTableItem item) : StoryNode(story, item)
{
    protected override Vector2 NewPos => Story.CalcRelPos(StoryItem.GetPos());

    protected override Task<Result<StoryAction>> InnerMakeAnim() =>
        Animate(StoryItem.AssetName, IsShow ? Show : HideOrAnimate);

    private Tween Show(SceneObject node)
    {
        StoryViewAnimUtil.ResetNodeWithGroup(node.Transform, Story.ImageNode, Story.ImageScale);
        var game = node.Get<StoryMiniGameBase>();
        game.Init();
        // Set before the entrance is built, so the story is already listening when the game
        // becomes playable.
        game.OnCompleted = () => Story.OnMiniGameComplete(game.Name);
        return MakeShowAnim(node.Transform, () => StoryAnimUtil.FadeIn(node.Get<CanvasGroup>(), AnimTime))
            .OnComplete(game.ShowCompleted)
            .OnComplete(() => Story.SetBackBtnShow(false));
    }

    /// <summary>
    /// The back buttons return after any such row completes, a plain animation as well as a hide.
    /// </summary>
    private Tween HideOrAnimate(SceneObject node) =>
        MakeHideAndActionAnim(node.Transform, () => StoryAnimUtil.FadeOut(node.Get<CanvasGroup>(), AnimTime))
            .OnComplete(() => Story.SetBackBtnShow(true));
}
