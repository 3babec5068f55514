namespace Footlights.Engine.Motion;

/// <summary>A tween's settings as calls that chain.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Repeats from the start values, by default without end.</summary>
    public static T Looped<T>(this T tween, int loops = Tween.Forever) where T : Tween
    {
        tween.Loops = loops;
        return tween;
    }

    /// <summary>Adds to what runs on completion.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    public static T Pause<T>(this T tween) where T : Tween
    {
        tween.IsPaused = true;
        return tween;
    }

    public static T Play<T>(this T tween) where T : Tween
    {
        tween.IsPaused = false;
        return tween;
    }
}
