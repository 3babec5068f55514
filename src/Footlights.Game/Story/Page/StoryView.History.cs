using Footlights.Game.Story.Favour;
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Page;

// What the section has put on the page, so that later rows can act on it and all of it goes back to the pool.
public sealed partial class StoryView
{
    private readonly List<ActionAndObj> History = [];

    /// <summary>Whether nothing of any section is on the page.</summary>
    public bool IsBare => History.Count == 0;

    /// <summary>A new instance of the template for a row that shows; for any other, the object that it names.</summary>
    public async Task<Result<SceneObject>> GetActionObject(StoryTableItem item, string defaultAssetName)
    {
        if (item.IsActionType(StoryActionTypeDef.Show))
        {
            return (await AssetLoaderAsync.InstantiateAsync(defaultAssetName)).ToResult();
        }

        var found = FindTargetAction(item);
        return new Result<SceneObject>(found.Data?.Target, found.Error);
    }

    /// <summary>Gives an object back and forgets it: the pool may hand it to another row at once.</summary>
    public void Release(SceneObject? target)
    {
        History.RemoveAll(entry => target is not null && entry.Target == target);
        if (IsAlive(target))
        {
            target.Find<InteractableClickBase>()?.UnInit();
            target.Find<FeelWidget>()?.Reset();
            GameFacade.Instance.ReleaseInstance(target);
        }
    }

    private Result<ActionAndObj> FindTargetAction(StoryTableItem item)
    {
        if (item.TargetID.IsNullOrEmpty())
        {
            return Result<ActionAndObj>.Failed($"FindTargetAction(), no target id, id:{item.ID}");
        }

        return History.Find(entry => entry.Item.ID == item.TargetID) is { } found
            ? Result<ActionAndObj>.Success(found)
            : Result<ActionAndObj>.Failed($"FindTargetAction(), not find target, id:{item.ID},target:{item.TargetID}");
    }

    /// <summary>Releases what a batch has hidden.</summary>
    private void RemoveAction(IEnumerable<StoryTableItem> actions)
    {
        foreach (var found in actions.Where(row => row.IsActionType(StoryActionTypeDef.Hide)).Select(FindTargetAction))
        {
            if (found.IsSuccess)
            {
                History.Remove(found.Data);
                Release(found.Data.Target);
            }
            else
            {
                LogJar.Error(TAG, "{0}", found.Error);
            }
        }
    }

    private void ClearHistory()
    {
        StopBatches();
        TapCue.SetActive(false);
        IsWaitInteractableClick = false;
        History.ToList().ForEach(entry => Release(entry.Target));
        History.Clear();
    }

    /// <param name="Target">Null for a row that shows nothing.</param>
    private sealed record ActionAndObj(StoryTableItem Item, SceneObject? Target);
}
