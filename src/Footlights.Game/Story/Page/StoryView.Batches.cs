using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Script;
using Footlights.Game.Story.Staging;

namespace Footlights.Game.Story.Page;

// A batch is built whole, and only then played as one sequence, so that loading never stalls a motion.
public sealed partial class StoryView
{
    /// <summary>The batches being built or played. One that is killed stops where it is, unannounced.</summary>
    private readonly List<Sequence> _batches = [];

    private bool _isContinueHeld;

    /// <summary>
    /// Whether a prop of the section could not be shown, so that the page it leads to will not hand back.
    /// </summary>
    private bool _isPropSkipped;

    /// <summary>Whether the section's first background has been built, after which the back buttons appear.</summary>
    private bool IsShowBackButton;

    public void Play(IEnumerable<StoryTableItem> actions) => DoAnimation([.. actions]).Forget();

    private static void AddAnim(Sequence sequence, Tween tween, bool isJoinAnim) =>
        _ = isJoinAnim ? sequence.Join(tween) : sequence.Append(tween);

    private static void PlaySound(string sound) => GameFacade.Instance.PlayAudio(sound);

    private async Task DoAnimation(StoryTableItem[] actions)
    {
        var batch = new Sequence(this).Pause();
        _batches.Add(batch);
        TapCue.SetActive(false);

        var skipped = await InnerMakeAnim(batch, actions);
        if (batch.IsActive)
        {
            await batch.Play();
        }

        if (!_batches.Remove(batch))
        {
            return;
        }

        RemoveAction(actions.Where(row => !skipped.ContainsKey(row)));
        WaitsOnSkippedRow = skipped.ContainsKey(actions[^1]);
        TapCue.SetActive(actions[^1].IsLine() || WaitsOnSkippedRow);
        if (skipped.Count > 0)
        {
            // The player must be left a way on, or at least a way out.
            SetBackBtnShow(true);
        }

        Announce(string.Join("; ", skipped.Values));
        if (_isPropSkipped && actions[^1].IsWaitInteractableCompleted())
        {
            // Nothing will come back from a prop that never showed.
            _isPropSkipped = false;
            SkippedHandOff.PassOver();
        }
    }

    /// <summary>
    /// Builds the rows into the batch, passing over each that cannot be played; gives those, with why.
    /// </summary>
    private async Task<Dictionary<StoryTableItem, string>> InnerMakeAnim(Sequence batch, StoryTableItem[] actions)
    {
        Dictionary<StoryTableItem, string> skipped = [];
        foreach (var row in actions)
        {
            var (node, wasPropWaiting) = (StoryNode.For(this, row), IsWaitInteractableClick);
            var made = await node.MakeAnim();
            if (!batch.IsActive)
            {
                made.Data?.Tween.Kill();
                node.Abandon();
                break;
            }

            if (made.IsSuccess)
            {
                AddRow(batch, row, made.Data);
                continue;
            }

            node.Abandon();
            IsWaitInteractableClick = wasPropWaiting;
            _isPropSkipped |= row.IsAsset(StoryAssetTypeDef.InteractableClick)
                && !row.IsActionType(StoryActionTypeDef.Hide);
            skipped.TryAdd(row, made.Error ?? $"row error, id:{row.ID}");
        }

        return skipped;
    }

    private void AddRow(Sequence batch, StoryTableItem row, StoryAction action)
    {
        if (row.TargetID.IsNullOrEmpty())
        {
            History.Add(new ActionAndObj(row, action.SceneObject));
        }

        if (!row.SoundEffect.IsNullOrEmpty())
        {
            batch.AppendCallback(() => PlaySound(row.SoundEffect));
        }

        AddAnim(batch, action.Tween, row.IsJoinAnim);
        if (!IsShowBackButton && row.IsBackground())
        {
            IsShowBackButton = true;
            batch.AppendCallback(() => SetBackBtnShow(true));
        }
    }

    private void Announce(string error)
    {
        AnimCompleteEvent?.SafeNotify(error);
        if (_isContinueHeld)
        {
            ContinueAfterBatch();
        }
    }

    /// <summary>A prop or a game answers only once, so an answer during a batch is kept for its end.</summary>
    private void ContinueAfterBatch()
    {
        _isContinueHeld = _batches.Count > 0;
        if (!_isContinueHeld)
        {
            ClickNextEvent?.Invoke();
        }
    }

    private void StopBatches()
    {
        var stopped = _batches.ToList();
        _batches.Clear();
        _isContinueHeld = false;
        stopped.ForEach(batch => batch.Kill());
    }
}
