using Footlights.Game.Story.Script;
using Footlights.Game.Story.Staging;

namespace Footlights.Game.Story.Page;

// A batch is built whole, and only then played as one sequence, so that loading never stalls a motion.
public sealed partial class StoryView
{
    /// <summary>The batches being built or played. One that is killed stops where it is, unannounced.</summary>
    private readonly List<Sequence> _batches = [];

    private bool _isContinueHeld;

    /// <summary>Whether the section's first background has been built, after which the back buttons appear.</summary>
    private bool IsShowBackButton;

    public void Play(IEnumerable<StoryTableItem> actions) => DoAnimation([.. actions]).Forget();

    private static void AddAnim(Sequence sequence, Tween tween, bool isJoinAnim) =>
        _ = isJoinAnim ? sequence.Join(tween) : sequence.Append(tween);

    private static void PlaySound(string sound) => GameFacade.Instance.PlayAudio(sound);

    private async Task DoAnimation(StoryTableItem[] actions)
    {
        var (batch, wasPropWaiting) = (new Sequence(this).Pause(), IsWaitInteractableClick);
        _batches.Add(batch);
        TapCue.SetActive(false);

        var built = await InnerMakeAnim(batch, actions);
        if (!built.IsError)
        {
            await batch.Play();
        }

        if (!_batches.Remove(batch))
        {
            return;
        }

        if (built.IsError)
        {
            // The player must be left a way on, or at least a way out.
            batch.Kill();
            IsWaitInteractableClick &= wasPropWaiting;
            SetBackBtnShow(true);
            Announce(built.Error);
        }
        else
        {
            RemoveAction(actions);
            TapCue.SetActive(actions[^1].IsLine());
            Announce("");
        }
    }

    private async Task<ErrorResult> InnerMakeAnim(Sequence batch, StoryTableItem[] actions)
    {
        foreach (var row in actions)
        {
            var node = StoryNode.For(this, row);
            var made = await node.MakeAnim();
            if (!made.IsSuccess || !batch.IsActive)
            {
                made.Data?.Tween.Kill();
                node.Abandon();
                return new ErrorResult(made.Error);
            }

            AddRow(batch, row, made.Data);
        }

        return ErrorResult.Success();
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
