namespace Footlights.Game.Story.Favour;

/// <summary>The pop-up that counts up the favour that a lead has gained.</summary>
public sealed class FeelWidget : Component
{
    /// <summary>The favour that fills the bar.</summary>
    public const int MAX_VALUE = 200;

    private const float CountSeconds = 1;
    private const float RestSeconds = 0.5f;

    private static readonly string[] Assets =
        ["ui_feel_maroden", "ui_feel_tevirlo", "ui_feel_salmeric", "ui_feel_doravik"];

    public ProgressWidget ProgressWidget = null!;
    public Text Value = null!;

    private int AddValue;
    private Sequence? Anim;
    private Action? ShowCompleted;

    /// <summary>The exit that its owner started after the count, so that <see cref="Reset"/> can stop it.</summary>
    public Tween? SlideOut { get; set; }

    /// <summary>The template for a lead, counted from 0.</summary>
    public static string GetAssetName(int index) =>
        Assets.ElementAtOrDefault(index) ?? throw new ArgumentOutOfRangeException(nameof(index));

    public void Init(int addValue, Action showCompleted)
    {
        Guard.NotNull(showCompleted);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(addValue);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(addValue, MAX_VALUE);
        (AddValue, ShowCompleted) = (addValue, showCompleted);
        ProgressWidget.Init();
        Value.Content = "";
    }

    /// <summary>Starts the count.</summary>
    public void EnterCompleted() => Anim = new Sequence(this)
        .Append(Tweens.Count(this, () => 0, ShowCount, AddValue, CountSeconds))
        .AppendInterval(RestSeconds)
        .OnComplete(OnAnimCompleted);

    /// <summary>Leaves nothing running that could touch the instance once it is back in the pool.</summary>
    public void Reset()
    {
        // Completing the count starts the exit, so the order matters.
        Anim?.Kill(complete: true);
        SlideOut?.Kill();
        (Anim, SlideOut, ShowCompleted, AddValue) = (null, null, null, 0);
    }

    private void ShowCount(int count)
    {
        ProgressWidget.SetProgress((float)count / MAX_VALUE);
        Value.Content = $"{count}";
    }

    private void OnAnimCompleted()
    {
        Anim = null;
        ShowCompleted?.SafeNotify();
    }
}
