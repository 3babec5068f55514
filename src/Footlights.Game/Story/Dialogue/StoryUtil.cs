namespace Footlights.Game.Story.Dialogue;

/// <summary>Measures words as a text widget would set them, at its present width.</summary>
public static class StoryUtil
{
    public static float TextHeight(Text text, string str) => text.HeightOf(str, text.Transform.Width);

    public static float FontHeightInPixel(Text text) => TextHeight(text, "a1中");

    public static int LineCount(Text text, string str) =>
        (int)MathF.Round(TextHeight(Guard.NotNull(text), Guard.NotEmpty(str)) / FontHeightInPixel(text));

    /// <summary>Centres a single line and sets more from the top left, in a rectangle just high enough.</summary>
    public static void SetMiddleCenterOrUpperLeft(Text text, int lineCount, string str)
    {
        text.Alignment = lineCount == 1 ? Anchor.Center : Anchor.TopLeft;
        text.Transform.Height = TextHeight(text, str);
    }

    public static Vector2 ToPivot(UIPivot pivot) => Enum.IsDefined(pivot) ? new Vector2(0, (int)pivot / 2f) : default;

    public static Vector2 ToAnchor(UIAnchor anchor) => ToPivot((UIPivot)anchor);

    public static void SetPivot(Transform transform, UIPivot pivot) => Guard.NotNull(transform).Pivot = ToPivot(pivot);

    public static void SetAnchor(Transform transform, UIAnchor anchor) =>
        Guard.NotNull(transform).AnchorMin = transform.AnchorMax = ToAnchor(anchor);

    public enum UIPivot { LeftBottom, LeftCenter, LeftTop }

    public enum UIAnchor { LeftBottom, LeftCenter, LeftTop }
}
