using Footlights.Game.Story.Favour;
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Stages a favour pop-up. Only its entrance is part of the batch: it counts and leaves by itself.</summary>
public sealed class StoryFeelNode(StoryView story, StoryTableItem item) : StoryNode(story, item)
{
    protected override async Task<Result<StoryAction>> InnerMakeAnim()
    {
        if (!IsShow)
        {
            return Refuse("Interactive show not support action type", StoryItem.ActionType);
        }

        var (lead, value) = StoryItem.GetLeadingManIndexAndValue();
        if (lead < 0)
        {
            return Refuse("no good feeling value", StoryItem.AnimType);
        }

        // The favour is earned even if its pop-up cannot be shown.
        Story.ChangeFeelEvent?.SafeNotify(StoryItem.ID);
        return AnimType == StoryAnimTypeDef.MoveIn
            ? await Animate(FeelWidget.GetAssetName(lead), node => MakeFeelAnim(node, value))
            : Refuse("Interactive show no type", StoryItem.AnimType);
    }

    private Tween MakeFeelAnim(SceneObject node, int value)
    {
        StoryViewAnimUtil.ResetNode(node.Transform, Story.ImageNode, Story.ImageScale);
        var popUp = node.Get<FeelWidget>();
        popUp.Init(value, () => popUp.SlideOut = MoveOut(node.Transform).OnComplete(() => Story.Release(node)));
        return MoveIn(node.Transform).OnComplete(popUp.EnterCompleted);
    }
}
