using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Turns one row into its object and its tween. Here is what the kinds of row have in common.</summary>
public abstract class StoryNode(StoryView story, StoryTableItem item)
{
    /// <summary>What the row has taken from the pool.</summary>
    private SceneObject? _instance;

    protected StoryView Story { get; } = Guard.NotNull(story);

    protected StoryTableItem StoryItem { get; } = Guard.NotNull(item);

    protected StoryActionTypeDef ActionType => (StoryActionTypeDef)StoryItem.ActionType;

    protected bool IsShow => ActionType == StoryActionTypeDef.Show;

    protected bool IsHide => ActionType == StoryActionTypeDef.Hide;

    protected StoryAnimTypeDef AnimType => (StoryAnimTypeDef)StoryItem.AnimType;

    protected float AnimTime => StoryItem.AnimTime;

    /// <summary>Where the row puts its object. A page narrower than the design takes it as written.</summary>
    protected virtual Vector2 NewPos => StoryItem.GetPos() * Math.Max(1, Story.ImageScale);

    public static StoryNode For(StoryView story, StoryTableItem item) => (StoryAssetTypeDef)item.AssetType switch
    {
        StoryAssetTypeDef.Image => new StoryImageNode(story, item),
        StoryAssetTypeDef.Bust => new StoryBustNode(story, item),
        >= StoryAssetTypeDef.DialogueLeftTop and <= StoryAssetTypeDef.Heart => new StoryDialogueNode(story, item),
        StoryAssetTypeDef.InteractableClick => new StoryPropNode(story, item),
        StoryAssetTypeDef.GoodFeeling => new StoryFeelNode(story, item),
        StoryAssetTypeDef.MiniGame => new StoryMiniGameNode(story, item),
        _ => new StoryBareNode(story, item),
    };

    /// <summary>Never throws: whatever goes wrong is the row's error.</summary>
    public async Task<Result<StoryAction>> MakeAnim()
    {
        try
        {
            return await InnerMakeAnim();
        }
        catch (Exception exception)
        {
            LogJar.Exception(exception);
            return Result<StoryAction>.Failed($"row error, id:{StoryItem.ID}, {exception.Message}");
        }
    }

    /// <summary>Gives back the instance of a row that will not be played after all.</summary>
    public void Abandon() => Story.Release(_instance);

    protected abstract Task<Result<StoryAction>> InnerMakeAnim();

    protected async Task<Result<SceneObject>> GetObject(string template)
    {
        var node = await Story.GetActionObject(StoryItem, template);
        _instance = IsShow ? node.Data : null;
        return node;
    }

    /// <summary>Gets the row's object, new or recorded, and makes its tween.</summary>
    protected async Task<Result<StoryAction>> Animate(string template, Func<SceneObject, Tween> makeTween)
    {
        var node = await GetObject(template);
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
