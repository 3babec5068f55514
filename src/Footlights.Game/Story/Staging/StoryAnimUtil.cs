/*
 * Makes the tweens with which story nodes enter, leave and act; the caller gets each one back to
 * chain or sequence. MoveIn and MoveOut share Offstage, so one direction flag means the same side
 * for both. SetMirror and ScaleIn share Facing, which keeps the mirror in the sign of the X scale.
 */
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>The story's tweens. An entrance puts its subject in the starting state at once.</summary>
public static class StoryAnimUtil
{
    private const float SecondsPerCharacter = 0.08f;

    public static Tween FadeIn(CanvasGroup canvasGroup, float animTime)
    {
        canvasGroup.Alpha = 0;
        return canvasGroup.FadeTo(1, animTime);
    }

    public static Tween FadeIn(Graphic graphic, float animTime)
    {
        graphic.Alpha = 0;
        return graphic.FadeTo(1, animTime);
    }

    public static Tween FadeOut(CanvasGroup canvasGroup, float animTime) => canvasGroup.FadeTo(0, animTime);

    public static Tween FadeOut(Graphic graphic, float animTime) => graphic.FadeTo(0, animTime);

    public static Tween FadeInAndNoClick(CanvasGroup canvasGroup, float animTime)
    {
        // Input is blocked at once, not when the tween starts, and comes back only on completion.
        Guard.NotNull(canvasGroup).Interactable = false;
        return FadeIn(canvasGroup, animTime).OnComplete(() => canvasGroup.Interactable = true);
    }

    public static Tween MoveIn(Transform trans, Vector2 toPos, bool isLeftToRight, float animTime)
    {
        // A subject 200 wide in a parent 750 wide starts at X -100 from the left, or 850 from the
        // right. Y is already final, so only X is tweened.
        trans.AnchoredPosition = Offstage(trans, isLeftToRight, toPos);
        return trans.MoveXTo(toPos.X, animTime);
    }

    public static Tween MoveOut(Transform trans, bool isLeftToRight, float animTime) =>
        trans.MoveXTo(Offstage(trans, isLeftToRight, trans.AnchoredPosition).X, animTime);

    /// <summary>The point just outside the parent, level with <paramref name="finalPos"/>.</summary>
    public static Vector2 CalcTargetPos(Vector2 parentSize, Vector2 selfSize, bool isLeftToRight, Vector2 finalPos) =>
        finalPos with { X = isLeftToRight ? -selfSize.X / 2 : parentSize.X + selfSize.X / 2 };

    public static Tween MoveTo(Transform trans, Vector2 pos, float animTime) => trans.MoveTo(pos, animTime);

    /// <summary>Grows from nothing to a scale of 1. What was mirrored stays so.</summary>
    public static Tween ScaleIn(Transform trans, float animTime)
    {
        // Must be read before the scale is zeroed, which would lose the sign that marks a mirrored
        // subject.
        var full = Facing(isMirror: trans.Scale.X < 0);
        trans.Scale = Vector2.Zero;
        return trans.ScaleTo(full, animTime);
    }

    /// <summary>
    /// Time grows with length: 25 characters take 2 seconds, and an empty text takes none.
    /// </summary>
    public static Tween Typewriter(Text text, string str) => text.TypeOut(str, str.Length * SecondsPerCharacter);

    public static Tween Shake(Transform trans, float animTime, float strength = 5, int vibrato = 50) =>
        trans.Shake(animTime, strength, vibrato);

    public static void SetMirror(Transform trans, bool isMirror) => trans.Scale = Facing(isMirror);

    private static Vector2 Facing(bool isMirror) => new(isMirror ? -1 : 1, 1);

    /// <summary>
    /// Uses the scaled width, made positive for mirrored subjects, and measures against the screen
    /// when there is no parent.
    /// </summary>
    private static Vector2 Offstage(Transform trans, bool isLeftToRight, Vector2 finalPos) =>
        CalcTargetPos(trans.Parent?.GetSize() ?? Screen.Size, trans.GetSizeWithScale(), isLeftToRight, finalPos);
}
