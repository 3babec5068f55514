namespace Footlights.Game.Theme;

/// <summary>
/// Small motions that start anew whenever their object is shown. Each is about the place it has at first showing.
/// </summary>
public static class Flourishes
{
    private const float RiseSeconds = 0.24f;
    private const float FlashAlpha = 0.9f;
    private const string Drawable = "drawable";

    /// <summary>
    /// Fades in while floating up into place. It waits out of sight, faded out and lowered, until the copy threads have
    /// made its pictures, so that no frame of the rise waits for them.
    /// </summary>
    public static T Rises<T>(this T subject, float delay = 0, float distance = 28) where T : IPlaced
    {
        var target = subject.Transform.Object;
        var group = target.Find<CanvasGroup>() ?? target.Add<CanvasGroup>();
        var lift = Lifter(subject.Transform);
        var animator = new Animator();
        var end = new Keyframe(delay + RiseSeconds, 1, Ease.OutCubic);
        var waiting = new AnimationClip("unready")
            .Track(alpha => group.Alpha = alpha, (0, 0))
            .Track(lift, (0, -distance))
            .Event(0, () => FlagOnceDrawable(target, animator).Forget());
        var rise = new AnimationClip("rise", end.Time)
            .Track(alpha => group.Alpha = alpha, (delay, 0), end)
            .Track(lift, (delay, -distance), end with { Value = 0 });
        target.Add(animator.With(waiting).With(rise).WithFlag(Drawable, false).When(Drawable, true, "unready", "rise"));
        return subject;
    }

    /// <summary>Floats up and down without end.</summary>
    public static T Bobs<T>(this T subject, float distance = 8, float seconds = 1.4f) where T : IPlaced =>
        subject.Plays(new AnimationClip("bob", seconds, loops: true)
            .Track(Lifter(subject.Transform), (0, 0), (seconds / 2, distance), (seconds, 0)));

    /// <summary>Dims and brightens without end.</summary>
    public static T Breathes<T>(this T graphic, float dimmest = 0.45f, float seconds = 2) where T : Graphic =>
        graphic.Plays(new AnimationClip("breathe", seconds, loops: true)
            .Track(alpha => graphic.Alpha = alpha, (0, 1), (seconds / 2, dimmest), (seconds, 1)));

    /// <summary>Lights up once in each round of the given length, at the given time, and stays dim otherwise.</summary>
    public static T Blinks<T>(this T graphic, float at, float seconds = 1.2f, float dimmest = 0.3f) where T : Graphic =>
        graphic.Plays(new AnimationClip("blink", seconds, loops: true)
            .Track(
                alpha => graphic.Alpha = alpha,
                (0, dimmest), (at, dimmest), (at + seconds / 4, 1), (at + seconds / 2, dimmest), (seconds, dimmest)));

    /// <summary>
    /// A camera's flash over the whole of a group: bright at once, then fading out. It starts its light at the track's
    /// first value, since wholly opaque it would hide the group from the making of its pictures ahead.
    /// </summary>
    public static void Flashes(this SceneObject group, float seconds, Action? atStart = null)
    {
        var light = group.Group("Flash").Stretch().Add<Image>();
        light.Alpha = FlashAlpha;
        var clip = new AnimationClip("flash", seconds)
            .Track(alpha => light.Alpha = alpha, (0, FlashAlpha), (seconds, 0));
        if (atStart is not null)
        {
            clip.Event(0, atStart);
        }

        light.Object.Add(new Animator().With(clip));
    }

    private static async Task FlagOnceDrawable(SceneObject target, Animator animator)
    {
        await target.PrepareDrawing().WhileAlive(animator);
        animator.SetBool(Drawable, true);
    }

    private static T Plays<T>(this T subject, AnimationClip clip) where T : IPlaced
    {
        subject.Transform.Object.Add(new Animator().With(clip));
        return subject;
    }

    // Whole units only: a slow motion then repaints a few times a second, not in every frame.
    private static Action<float> Lifter(Transform transform)
    {
        var lifted = 0f;
        return height =>
        {
            transform.Y += MathF.Round(height) - lifted;
            lifted = MathF.Round(height);
        };
    }
}
