/*
 * Moves one skewer through ReadyCook, Cook, Cooked and Finished. DragAble calls the three drag
 * handlers; a drag begins only in ReadyCook or Cooked, and where it ends decides the next state or
 * sends the skewer back. The timer in Cooking makes the one change that no drag causes.
 * StoryBBQGame holds the shared slots for the dragged and the grilled skewer, so each path here
 * has to clear what it set, or the other skewers stay blocked.
 */
using Footlights.Game.Story.Staging;

namespace Footlights.Game.MiniGames.Barbecue;

/// <summary>
/// A skewer, dragged from its tray to the rack and from there to a dish. Its first child is its cooked picture.
/// </summary>
public sealed class BBQItem : Component
{
    private const string TAG = "BBQItem";

    /// <summary>Seconds from the drop on the rack until it can be served, the fade included.</summary>
    public float CookTime;

    /// <summary>
    /// Must not exceed CookTime, as Cooking waits for the difference before it fades: 2.5 seconds
    /// with a fade of 1.2 leaves 1.3 seconds raw.
    /// </summary>
    public float CookedFadeInTime;

    private DragAble Drag = null!;
    private SceneObject? InitParent;
    private StoryBBQGame BBQGame = null!;
    private StoryBBQItemState SelfStoryBbqItemState;
    private Sequence? _cooking;

    private SceneObject CookedNode => Object.Children[0];

    /// <summary>Lays the skewer raw on its tray, wherever an earlier game left it.</summary>
    public void Init(StoryBBQGame bbqGame)
    {
        BBQGame = Guard.NotNull(bbqGame);
        // Comes before the reset; a sequence left running would later mark this raw skewer as
        // cooked and call CookedOne in the new game.
        _cooking?.Kill();
        CookedNode.SetActive(false);
        SelfStoryBbqItemState = StoryBBQItemState.ReadyCook;
        // Kept from the first Init only, since by a later one the parent may be a dish, the rack
        // or the game itself.
        InitParent ??= Object.Parent!;
        InitParent.SetActive(true);
        BackInitPos(InitParent);

        Drag = Object.GetOrAddComponent<DragAble>();
        (Drag.BeginDragEvent, Drag.DragEvent, Drag.EndDragEvent) = (OnBeginDrag, OnDrag, OnEndDrag);
        Drag.Reset();
    }

    private bool OnBeginDrag(Vector2 pos)
    {
        LogJar.Debug(TAG, "{0}(), pos:{1}", nameof(OnBeginDrag), pos);
        if (!BBQGame.IsCanDrag || SelfStoryBbqItemState is StoryBBQItemState.Cook or StoryBBQItemState.Finished)
        {
            // A refusal makes DragAble drop the rest of the gesture, so OnDrag and OnEndDrag
            // aren't called for it.
            return false;
        }

        if (SelfStoryBbqItemState == StoryBBQItemState.ReadyCook && !BBQGame.IsCanCook)
        {
            GameToastManager.Instance.ShowInfoUnique("烤炉被占用,请稍后。");
            return false;
        }

        BBQGame.SetDrag(Transform);
        Transform.WorldPosition = pos;
        return true;
    }

    private void OnDrag(Vector2 pos)
    {
        LogJar.Debug(TAG, "{0}(), pos:{1}", nameof(OnDrag), pos);
        Transform.WorldPosition = pos;
    }

    private void OnEndDrag(Vector2 pos, SceneObject? target)
    {
        switch (SelfStoryBbqItemState)
        {
            // The guarded case has to precede the plain one. A cooked skewer dropped on a taken
            // dish, on anything else or on nothing falls through to the next case and returns to
            // the rack.
            case StoryBBQItemState.Cooked when target is { Children: [] } && target.Name.ContainsIgnoreCase("dish"):
                Finished(target);
                break;
            case StoryBBQItemState.Cooked:
                BackInitPos(BBQGame.RackTransform.Object);
                break;
            case StoryBBQItemState.ReadyCook
                when string.Equals(target?.Name, "Rack", StringComparison.OrdinalIgnoreCase):
                Cook();
                break;
            case StoryBBQItemState.ReadyCook:
                BackInitPos(InitParent!);
                break;
        }

        LogJar.Debug(TAG, "{0}(), pos:{1} obj:{2} ", nameof(OnEndDrag), pos, target?.Name);
    }

    private void BackInitPos(SceneObject parent)
    {
        // Frees the drag slot, which also clears a drag left over from an earlier game when Init
        // calls this.
        BBQGame.SetDrag(null);
        Object.SetParent(parent);
        Transform.AnchoredPosition = Vector2.Zero;
    }

    private void Cook()
    {
        LogJar.Info(TAG, "Cook(), start cook");
        SelfStoryBbqItemState = StoryBBQItemState.Cook;
        BBQGame.SetDrag(null);
        // The rack counts as taken from here until Finished, even while the cooked skewer is being
        // dragged, so no other raw skewer can be picked up in between.
        BBQGame.SetCook(Transform);
        InitParent!.SetActive(false);
        _cooking = Cooking();
    }

    // A sequence, so that the next game can call it off.
    private Sequence Cooking() => new Sequence(this)
        .AppendInterval(CookTime - CookedFadeInTime)
        .AppendCallback(() => CookedNode.SetActive(true))
        .Append(StoryAnimUtil.FadeIn(CookedNode.Get<Image>(), CookedFadeInTime))
        .OnComplete(() =>
        {
            BBQGame.CookedOne();
            SelfStoryBbqItemState = StoryBBQItemState.Cooked;
            LogJar.Info(TAG, "Cooking(), cooked");
        });

    private void Finished(SceneObject dish)
    {
        // Set first, so that a served skewer refuses further drags. FinishedOne comes last, as it
        // may end the game.
        SelfStoryBbqItemState = StoryBBQItemState.Finished;
        BackInitPos(dish);
        BBQGame.SetCook(null);
        BBQGame.FinishedOne();
    }
}
