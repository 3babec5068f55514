/*
 * Reads a favour such as 梁渡+15 into a lead's number and a signed amount, and writes it into a
 * story row's favour columns. OfOption first splits the brackets off an option's label, then hands
 * what they hold to Parse. None has lead 0, which matches no column, so On writes only zeros.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Footlights.Content.Story.Rows;

namespace Footlights.Content.Story.Script;

/// <summary>A change in how a lead feels: <c>梁渡+15</c></summary>
public sealed partial record Favour(int Lead, int Amount)
{
    public static Favour None { get; } = new(0, 0);

    public static Favour Parse(string text, ScriptLine line)
    {
        if (Form().Match(text) is not { Success: true, Groups: var parts })
        {
            throw line.Error("write favour as a name and a signed number from -9999 to +9999, like 梁渡+15");
        }

        var actor = Actor.Named(parts["name"].Value, line);
        return actor.Lead == 0
            ? throw line.Error($"{actor.Name} keeps no favour: name one of the four leads")
            : new Favour(actor.Lead, int.Parse(parts["amount"].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>Parts an option's label from the favour that may follow it in brackets.</summary>
    public static (string Label, Favour Favour) OfOption(ScriptLine option) =>
        Bracketed().Match(option.Label) is { Success: true } match
            ? (option.Label[..match.Index], Parse(match.Groups[1].Value, option))
            : (option.Label, None);

    /// <summary>
    /// 梁渡+15 turns the columns into 0, 0, 0, 15, overwriting what the row held there.
    /// </summary>
    public StoryRow On(StoryRow row) =>
        row with { LeadingMan1 = For(1), LeadingMan2 = For(2), LeadingMan3 = For(3), LeadingMan4 = For(4) };

    private int For(int lead) => lead == Lead ? Amount : 0;

    /// <summary>
    /// Four digits at most, so int.Parse cannot overflow.
    /// </summary>
    [GeneratedRegex("^(?<name>[^+-]+)(?<amount>[+-][0-9]{1,4})$")]
    private static partial Regex Form();

    /// <summary>
    /// Digits are unlimited here, so （梁渡+12345） reaches Parse and is refused instead of staying in
    /// the label.
    /// </summary>
    [GeneratedRegex("（([^（]+[+-][0-9]+)）$")]
    private static partial Regex Bracketed();
}
