using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Turns one row into its object and its tween. Here is what the kinds of row have in common.</summary>
public abstract class StoryNode(StoryView story, StoryTableItem item)
{
    protected StoryView Story { get; } = Guard.NotNull(story);

    protected StoryTableItem StoryItem { get; } = Guard.NotNull(item);

    protected bool IsShow => StoryItem.IsActionType(StoryActionTypeDef.Show);

    protected bool IsHide => StoryItem.IsActionType(StoryActionTypeDef.Hide);

    protected StoryAnimTypeDef AnimType => (StoryAnimTypeDef)StoryItem.AnimType;

    protected float AnimTime => StoryItem.AnimTime;

    /// <summary>Where the row puts its object. A page narrower than the design leaves the position as written.</summary>
    protected virtual Vector2 NewPos => StoryItem.GetPos() * Math.Max(1, Story.ImageScale);

    /// <summary>Gets the row's object, new or recorded, and makes its tween.</summary>
    protected async Task<Result<StoryAction>> Animate(string template, Func<SceneObject, Tween> makeTween)
    {
        var node = await Story.GetActionObject(StoryItem, template);
        return node.IsSuccess ? new(new StoryAction(node.Data, makeTween(node.Data))) : NoObject(node);
    }

    protected Result<StoryAction> NoObject(Result<SceneObject> node) =>
        node.IsError ? Result<StoryAction>.Failed(node.Error) : Refuse("no object in target", StoryItem.TargetID);

    protected Result<StoryAction> Refuse(string reason, object value) =>
        Result<StoryAction>.Failed($"asset type error, id:{StoryItem.ID}, {reason}:{value}");

    /// <summary>Brings something in by a fade or a slide, or else by growing.</summary>
    protected Tween MakeShowAnim(Transform trans, Func<Tween> fadeIn)
    {
        trans.AnchoredPosition = NewPos;
        return AnimType switch
        {
            StoryAnimTypeDef.FadeIn => fadeIn(),
            StoryAnimTypeDef.MoveIn => MoveIn(trans),
            _ => StoryAnimUtil.ScaleIn(trans, AnimTime),
        };
    }

    /// <summary>Takes something out by a fade or else a slide, or animates it where it stands.</summary>
    protected Tween MakeHideAndActionAnim(Transform trans, Func<Tween> fadeOut) => (IsHide, AnimType) switch
    {
        (true, StoryAnimTypeDef.FadeOut) => fadeOut(),
        (true, _) => MoveOut(trans),
        _ => MakeActionAnim(trans),
    };

    protected Tween MakeActionAnim(Transform trans) =>
        AnimType == StoryAnimTypeDef.MoveTo ? trans.MoveTo(NewPos, AnimTime) : StoryAnimUtil.Shake(trans, AnimTime);

    protected Tween MoveIn(Transform trans) => StoryAnimUtil.MoveIn(trans, NewPos, StoryItem.IsLeftToRight(), AnimTime);

    protected Tween MoveOut(Transform trans) => StoryAnimUtil.MoveOut(trans, StoryItem.IsLeftToRight(), AnimTime);
}
