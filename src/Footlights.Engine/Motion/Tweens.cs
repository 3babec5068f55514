/*
 * Builds the ready-made tweens, nearly all of them as a ValueTween whose begin function reads the
 * start state and returns the setter for each progress. The Value overloads serve the plain
 * property tweens, while Shake and FlyThrough find their place on a path through Segment. Each
 * tween registers itself when it is made, so a caller need not start it, and the owner passed
 * along ends it when destroyed.
 */
namespace Footlights.Engine.Motion;

/// <summary>The tweens that the game uses. Each is owned by the thing that it moves.</summary>
public static class Tweens
{
    /// <summary>
    /// The start value is read when the tween first advances, not when it is made, so a tween
    /// appended to a sequence sets out from where the earlier ones left the value. Later loops
    /// reuse that first reading.
    /// </summary>
    public static Tween Value(EngineObject? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(owner, seconds, () =>
        {
            var from = get();
            return progress => set(float.Lerp(from, to, progress));
        });

    public static Tween Value(EngineObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween(owner, seconds, () =>
        {
            var from = get();
            return progress => set(Vector2.Lerp(from, to, progress));
        });

    /// <summary>Counts in whole numbers.</summary>
    public static Tween Count(EngineObject? owner, Func<int> get, Action<int> set, int to, float seconds) =>
        Value(owner, () => get(), value => set((int)MathF.Round(value)), to, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this Transform target, Vector2 position, float seconds) =>
        Value(
            target.Object, () => target.AnchoredPosition, value => target.AnchoredPosition = value, position, seconds);

    public static Tween MoveXTo(this Transform target, float x, float seconds) =>
        Value(target.Object, () => target.X, value => target.X = value, x, seconds);

    public static Tween MoveYTo(this Transform target, float y, float seconds) =>
        Value(target.Object, () => target.Y, value => target.Y = value, y, seconds);

    public static Tween ScaleTo(this Transform target, Vector2 scale, float seconds) =>
        Value(target.Object, () => target.Scale, value => target.Scale = value, scale, seconds);

    public static Tween ScaleTo(this Transform target, float scale, float seconds) =>
        target.ScaleTo(new Vector2(scale), seconds);

    /// <summary>
    /// Interpolates the plain number and does not look for the shorter way round: from 350 to 10 it
    /// turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Transform target, float degrees, float seconds) =>
        Value(target.Object, () => target.Rotation, value => target.Rotation = value, degrees, seconds);

    public static Tween ResizeTo(this Transform target, Vector2 size, float seconds) =>
        Value(target.Object, () => target.Size, value => target.Size = value, size, seconds);

    /// <summary>Jolts the position <paramref name="vibrato"/> times a second, and ends where it began.</summary>
    public static Tween Shake(
        this Transform target, float seconds, float strength, int vibrato, bool fadesOut = false) =>
        new ValueTween(target.Object, seconds, () =>
        {
            // At least two segments are needed, or no point would lie between the fixed ends. A
            // vibrato of 10 over 0.5 seconds gives 5 segments and 6 points, of which points 1 to 4
            // are displaced.
            var jolts = Math.Max(2, (int)(vibrato * seconds));
            var points = Enumerable.Repeat(target.AnchoredPosition, jolts + 1).ToArray();
            var angle = App.Random.NextSingle() * MathF.Tau;
            for (var i = 1; i < jolts; i++)
            {
                // Turns by 90 to 270 degrees, so that each jolt heads away from the one before
                // instead of lingering on the same side.
                angle += MathF.PI * (0.5f + App.Random.NextSingle());
                // With strength 10 and 5 jolts, a fading shake reaches 8, 6, 4 and then 2.
                var reach = fadesOut ? strength * (jolts - i) / jolts : strength;
                points[i] += reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            }

            return progress =>
            {
                var (index, share) = Segment(progress, jolts);
                target.AnchoredPosition = Vector2.Lerp(points[index], points[index + 1], share);
            };
        }).Eased(Ease.Linear);

    /// <summary>Flies the local position along a Catmull-Rom curve through two or more points.</summary>
    public static Tween FlyThrough(this Transform target, Vector2[] points, float seconds) =>
        new ValueTween(target.Object, seconds, () => progress =>
        {
            var (index, t) = Segment(progress, points.Length - 1);
            var (b, c) = (points[index], points[index + 1]);
            // The curve needs a neighbour on either side of the segment; at the path's ends the
            // end point itself stands in for the missing one.
            var (a, d) = (points[Math.Max(index - 1, 0)], points[Math.Min(index + 2, points.Length - 1)]);
            // Gives b at t = 0 and c at t = 1, so the path passes through every point and
            // neighbouring segments meet.
            target.LocalPosition = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });

    /// <summary>Writes a text out at an even pace. Its lines break from the start where they will at the end.</summary>
    public static Tween TypeOut(this Text text, string content, float seconds) =>
        new ValueTween(text, seconds, () => progress => text.Reveal(content, (int)(progress * content.Length)))
            .Eased(Ease.Linear);

    /// <summary>
    /// Splits progress into a segment and the share of it covered: 0.6 over 4 segments is 2.4,
    /// hence index 2 and share 0.4. The count must be at least 1, since Clamp throws when its
    /// bounds cross.
    /// </summary>
    private static (int Index, float Share) Segment(float progress, int count)
    {
        // Progress 1 would index past the last segment, so it becomes that segment with share 1.
        // An ease that overshoots gives a share above 1, which carries on beyond the last point.
        var index = Math.Clamp((int)(progress * count), 0, count - 1);
        return (index, progress * count - index);
    }
}
