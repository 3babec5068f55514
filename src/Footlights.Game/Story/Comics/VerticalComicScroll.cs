using Footlights.Foundation.UI.Widgets;

namespace Footlights.Game.Story.Comics;

/// <summary>
/// On a comic's root, beside its scroll view and its animator: plays the ending as the last panel comes up.
/// </summary>
public sealed class VerticalComicScroll : Component
{
    public const string START_COMPLETE = "StartComplete";
    public const string END_COMPLETE = "EndComplete";

    // What a comic's animator must have: the ending's state, and an event at the end of the opening and of the ending.
    public const string EndState = "EndAnim";
    public const string OpeningOver = "Start_Complete";
    public const string EndingOver = "End_Complete";

    private const string TAG = "VerticalComicScroll";
    private const float EndingDistance = 640;

    public Transform Content = null!;
    public AnimationEventSender AnimationEvent = null!;

    private float SumHeightY;
    private bool IsShowEndAnim;

    /// <summary>Hears <see cref="START_COMPLETE"/> and <see cref="END_COMPLETE"/>.</summary>
    public Action<string>? ComicScrollEvent { get; set; }

    /// <summary>Rewinds the comic, which may come from the pool.</summary>
    public void Init()
    {
        IsShowEndAnim = false;
        Content.Y = 0;
        this.Stretch();
    }

    public void ShowEndAnim() => Object.Get<Animator>().Play(EndState);

    public void ShowIsEnd()
    {
        LogJar.Debug(TAG, "ShowIsEnd");
        ComicScrollEvent?.Invoke(END_COMPLETE);
    }

    protected override void Wake()
    {
        SumHeightY = Content.Object.Children.Sum(panel => panel.Transform.Height);
        Object.Get<ScrollView>().ValueChanged += OnScrolled;
        AnimationEvent.AniEvent += OnAnimationEvent;
    }

    private void OnScrolled(Vector2 position)
    {
        if (!IsShowEndAnim && Math.Clamp(position.Y, 0, 1) * SumHeightY < EndingDistance)
        {
            IsShowEndAnim = true;
            ShowEndAnim();
        }
    }

    private void OnAnimationEvent(string name)
    {
        if (name == EndingOver)
        {
            ShowIsEnd();
        }
        else if (name == OpeningOver)
        {
            ComicScrollEvent?.Invoke(START_COMPLETE);
        }
    }
}
