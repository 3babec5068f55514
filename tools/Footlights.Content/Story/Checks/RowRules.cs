/*
 * Judges a row by itself and the one after it, and returns the message of the first rule it
 * breaks, or null. The arms are tried in order: rows that do not show something pass at once, and
 * each later arm can count on those above it having failed to match. SectionCheck asks this first,
 * and looks at what else is showing only if the answer is null.
 */
using Footlights.Content.Story.Rows;
using Footlights.Content.Story.Staging;

namespace Footlights.Content.Story.Checks;

/// <summary>What must hold for a row, whichever path comes to it.</summary>
public static class RowRules
{
    /// <summary>
    /// Inclusive, and held against the largest favour of the row: 200 passes, 0 and 201 do not.
    /// </summary>
    private const int MostFavour = 200;

    /// <summary>The first rule that a row breaks, if any.</summary>
    public static string? Fault(StoryRow row, StoryRow? next) => row switch
    {
        { ActionType: not RowAction.Show } => null,
        { TargetID: not "" } => "a row that shows something is never released if it has a target: remove the target",
        { IsText: true } => TooLong("line", row.SpeakContent, Layout.LongestText, "split it in two")
            ?? TooLong("name", row.NpcName, Layout.LongestName, "shorten it"),
        { NeedsPlayer: true, Waits: false } => $"the story would run past this {row.AssetType} row: make it wait",
        { AssetType: RowKind.Choice } => OptionFault(row.Options),
        { AssetType: RowKind.Prop } when next?.AssetType != RowKind.HandBack
            => "the story would go on behind the prop's page: follow the prop with a HandBack row",
        { AssetType: RowKind.Favour } when row.Favours.Max() is < 1 or > MostFavour
            => $"a pop-up shows favour from 1 to {MostFavour}: change the number, or put a loss on the option",
        _ => null,
    };

    /// <summary>
    /// Needs three options, of which only the last ones may be blank: "A", "", "" passes, but "A",
    /// "", "C" does not. If the longest label fits, they all do.
    /// </summary>
    private static string? OptionFault(Option[] options) =>
        options[0].Label == "" || (options[1].Label == "" && options[2].Label != "")
            ? "an option has no words, so the buttons would jump to the wrong rows: give it some"
            : TooLong("option", options.MaxBy(each => each.Label.Length)!.Label, Layout.LongestOption, "shorten it");

    private static string? TooLong(string what, string text, int most, string remedy) =>
        text.Length > most ? $"the {what} has {text.Length} characters, and {most} fit: {remedy}" : null;
}
