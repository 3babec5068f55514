/*
 * Shapes the pace of tweens and keyframed clips, which pass Apply a share of time and interpolate
 * by the result. Shares at or beyond either end give exactly 0 or 1, so a curve meets its end
 * values.
 */
namespace Footlights.Engine.Motion;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InQuint,
    OutQuint,
    InOutSine,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Sets how far OutBack passes its target before it settles: at t = 0.5 it already returns
    /// about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time gone to the share of the way gone.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
