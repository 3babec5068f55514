using System.Text.RegularExpressions;
using Footlights.Content.Story.Script;

namespace Footlights.Content.Chat;

/// <summary>What becomes one row: a spoken line, or the options of one choice, without the number at the end.</summary>
/// <param name="Number">The <c>#3</c> that the author gave it, or 0 if there is none.</param>
public sealed partial record Turn(int Number, List<ScriptLine> Lines)
{
    public ScriptLine First => Lines[0];

    public static List<Turn> Split(IEnumerable<ScriptLine> lines)
    {
        List<Turn> turns = [];
        foreach (var line in lines)
        {
            if (NumberForm().Match(line.Text) is { Success: true } tag)
            {
                turns.Add(new Turn(int.Parse(tag.Groups[1].Value), [line with { Text = line.Text[..tag.Index] }]));
            }
            else if (line.IsOption && turns is [.., { First.IsOption: true } choice])
            {
                choice.Lines.Add(line);
            }
            else
            {
                turns.Add(new Turn(0, [line]));
            }
        }

        return turns;
    }

    /// <summary>The turns of some lines, and of all the branches under them.</summary>
    public static IEnumerable<Turn> All(IEnumerable<ScriptLine> lines) =>
        Split(lines).SelectMany(turn => turn.Lines.SelectMany(line => All(line.Branch)).Prepend(turn));

    [GeneratedRegex(" *#([1-9][0-9]{0,3})$")]
    private static partial Regex NumberForm();
}
