using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Script;

namespace Footlights.Game.MiniGames.Props;

/// <summary>
/// A thing in the story's scene that shakes until it is tapped, once, and then hands over to another page.
/// </summary>
/// <param name="page">The page code of its report.</param>
/// <param name="action">The action code of its report.</param>
public abstract class InteractableProp(string page, string action) : Component, InteractableClickBase
{
    /// <summary>The part that shakes.</summary>
    public Image AnimAble = null!;

    private Sequence? Anim;
    private CanvasGroup? CanvasGroup;
    private StoryTableItem? StoryTableItem;

    public Action? Clicked { private get; set; }

    /// <summary>False only while the prop waits for its tap.</summary>
    public bool IsExecuted => Anim is null;

    /// <summary>What counts as the tap.</summary>
    protected virtual PointerEvents Trigger => PointerEvents.Click;

    private string TAG => GetType().Name;

    /// <summary>A buzz, a shake and a rest, without end.</summary>
    public static Sequence ShakeAnim(Transform trans, bool isVibrate)
    {
        var loop = new Sequence(Guard.NotNull(trans).Object);
        if (isVibrate)
        {
            loop.AppendCallback(App.Device.Vibrate);
        }

        return loop.Append(trans.Shake(0.5f, strength: 5, vibrato: 50, fadesOut: true)).AppendInterval(0.3f).Looped();
    }

    public void Init(StoryTableItem item)
    {
        StoryTableItem = Guard.NotNull(item);
        if (CanvasGroup is null)
        {
            CanvasGroup = Object.Get<CanvasGroup>();
            Object.ObserveTrigger(_ => OnClick(), Trigger);
        }

        StopAnim();
    }

    public void OnShowCompleted()
    {
        LogJar.Debug(TAG, "OnShowCompleted()");
        Anim = ShakeAnim(AnimAble.Transform, isVibrate: true);
        CanvasGroup?.Interactable = true;
    }

    public void UnInit()
    {
        LogJar.Debug(TAG, "UnInit()");
        StopAnim();
        (Clicked, StoryTableItem) = (null, null);
    }

    /// <summary>Brings the prop to rest, where it answers no tap.</summary>
    public void StopAnim()
    {
        CanvasGroup?.Interactable = false;
        Anim?.Kill(complete: true);
        Anim = null;
    }

    /// <summary>The notification that opens the prop's page.</summary>
    protected abstract (string Name, object Body) HandOff(StoryTableItem row);

    private void OnClick()
    {
        if (IsExecuted || StoryTableItem is not { } row)
        {
            return;
        }

        LogJar.Debug(TAG, "on click");
        StopAnim();
        var (name, body) = HandOff(row);
        Facade.Instance.SendNotification(name, body);
        Clicked?.Invoke();
        Clicked = null;
        GameAnalyticsManager.Instance.ReportStoryInteractable(page, action, row.ID);
    }
}
