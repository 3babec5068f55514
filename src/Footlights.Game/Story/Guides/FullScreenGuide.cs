/*
 * Init attaches the press handler and has to come before Play, which shows the guide with its
 * finger still invisible. LoadCompleted then builds and starts the looping swipe. A press hides
 * the guide, clears the trigger, kills the loop and reports through OnCompleted.
 */
namespace Footlights.Game.Story.Guides;

/// <summary>A finger that swipes over the whole screen, again and again, until the player touches it.</summary>
public sealed class FullScreenGuide : Component
{
    private const string TAG = "FullScreenGuide";
    private const float SwipeSeconds = 1.3f;
    private const float RestSeconds = 0.5f;

    public Vector2 StartPos;
    public Vector2 EndPos;

    /// <summary>The size of screen for which the two positions are given.</summary>
    public Vector2 DefaultSize;

    public Image AnimTarget = null!;

    private PointerTrigger? Trigger;
    private Sequence? AnimSequence;

    public Action? OnCompleted { get; set; }

    public void Init() => Trigger = Object.Add<PointerTrigger>().On(PointerEvents.Down, OnPointerDown);

    public void SetShow(bool isShow) => SetActive(isShow);

    /// <summary>Shows the hint. The swiping starts when the finger's picture has loaded.</summary>
    public void Play()
    {
        AnimTarget.Alpha = 0;
        AnimTarget.Object.Get<ImageSetter>().LoadCompleted = LoadCompleted;
        SetShow(true);
    }

    private void LoadCompleted(Result<string> result)
    {
        if (result.IsError)
        {
            LogJar.Error(TAG, "LoadCompleted(), error:{0}", result.Error);
            // The guide stays active without a finger, and a press still ends it.
            return;
        }

        // Undoes the zero alpha set by Play, so that the fade has something to start from.
        AnimTarget.Color = Color.White;
        AnimSequence = MakeAnim().Play();
    }

    private Sequence MakeAnim()
    {
        var finger = AnimTarget.Transform;
        // The swipe reads its start through the getter below, so the finger is placed first.
        finger.AnchoredPosition = RelativePos(StartPos);
        var swipe = Tweens.Value(
            this,
            () => finger.AnchoredPosition,
            position => finger.AnchoredPosition = Vector2.Round(position),
            RelativePos(EndPos),
            SwipeSeconds);
        // The fade runs alongside the swipe, so one round lasts 1.3 + 0.5 = 1.8 seconds. It is
        // built paused, and LoadCompleted starts it.
        return new Sequence(this)
            .Append(swipe)
            .Join(AnimTarget.FadeTo(0, SwipeSeconds).Eased(Ease.InCubic))
            .AppendInterval(RestSeconds)
            .Looped()
            .Pause();
    }

    /// <summary>
    /// Scales each axis from DefaultSize to the present size: with a default of (1000, 2000) and a
    /// size of (500, 1000), (200, 400) becomes (100, 200). Neither axis of DefaultSize may be zero.
    /// </summary>
    private Vector2 RelativePos(Vector2 pos) => pos / DefaultSize * Transform.Size;

    private void OnPointerDown(PointerEvent data)
    {
        SetShow(false);
        Trigger?.Clear();
        AnimSequence?.Kill();
        AnimSequence = null;
        // Comes last, so the handler finds the guide hidden and its endless loop stopped.
        OnCompleted?.Invoke();
    }
}
