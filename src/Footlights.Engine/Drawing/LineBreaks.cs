namespace Footlights.Engine.Drawing;

/// <summary>Where a line of Chinese, or of Chinese mixed with Latin, may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》〉」』】”’…—～·,.;:?!)]%";
    private const string NeverLast = "（《〈「『【“‘([";

    /// <summary>
    /// Splits a text into lines no wider than a width. <paramref name="advances"/> has one for each char.
    /// </summary>
    public static List<Range> Split(string text, ReadOnlySpan<float> advances, float width)
    {
        var lines = new List<Range>();
        var (start, lastChance, used) = (0, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines.Add(start..i);
                (start, used) = (i + 1, 0);
                continue;
            }

            lastChance = i > start && MayBreak(text[i - 1], text[i]) ? i : lastChance;
            used += advances[i];
            if (used > width + 0.01f && i > start && text[i] != ' ')
            {
                var end = lastChance > start ? lastChance : i;
                lines.Add(start..end);
                (start, used, i) = (end, 0, end - 1);
            }
        }

        lines.Add(start..text.Length);
        return lines;
    }

    private static bool MayBreak(char before, char after) =>
        after != ' ' && !char.IsLowSurrogate(after) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && !(char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after));
}
