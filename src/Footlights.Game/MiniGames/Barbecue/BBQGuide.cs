namespace Footlights.Game.MiniGames.Barbecue;

/// <summary>The barbecue's first-time hints: one state of its animator each, dismissed by a tap.</summary>
public sealed class BBQGuide : Component
{
    public const string ToCook = "ToCook";
    public const string ToFinish = "ToFinish";

    private const string TAG = "BBQGuide";

    public SceneObject Cover = null!;

    private Animator Animator = null!;

    /// <param name="onGuideComplete">Hears the name of each hint that is dismissed.</param>
    public void Init(Action<string?> onGuideComplete)
    {
        Guard.NotNull(onGuideComplete);
        LogJar.Info(TAG, "Init()");
        Animator = Object.Get<Animator>();
        Cover.ClearTrigger();
        Cover.ObserveTrigger(_ => onGuideComplete(Dismiss()), PointerEvents.Click);
        SetActive(false);
    }

    public void Play(string animName)
    {
        SetActive(true);
        Animator.Enabled = true;
        Animator.Play(animName);
    }

    private string? Dismiss()
    {
        var hint = Animator.State;
        Animator.Enabled = false;
        SetActive(false);
        return hint;
    }
}
