/*
 * Turns story rows into compact text that can be compared with a listing kept beside a script. Of
 * joins the lines and marks the waits, while Describe writes only what is set in a row, so that a
 * listing shows little but what matters.
 */
using Footlights.Content.Story.Rows;

namespace Footlights.Content.Tests.Story;

/// <summary>Writes rows a line each, with a blank line wherever the story waits.</summary>
public static class Listing
{
    /// <summary>
    /// TrimEnd removes the blank line left by a last row that waits, so the text ends in exactly
    /// one line break either way.
    /// </summary>
    public static string Of(IEnumerable<StoryRow> rows) =>
        string.Concat(rows.Select(row => Describe(row) + (row.Waits ? "\n\n" : "\n"))).TrimEnd() + "\n";

    private static string Describe(StoryRow row)
    {
        // A row that has a target shows the target in place of its name, speaker and words. An
        // animation with a time of 0 is written as "cut", whatever its type.
        string[] parts =
        [
            row.ID,
            row.JoinAnim == 1 ? "+" : "",
            $"{row.ActionType} {row.AssetType}",
            row.TargetID == "" ? $"{row.AssetName} {row.NpcName} {row.SpeakContent}" : row.TargetID,
            row.AssetArg1 == 0 ? "" : $"arg={row.AssetArg1}",
            row.AnimType == RowAnim.None ? "" : row.AnimTime == 0 ? "cut" : $"{row.AnimType}",
            row.AssetType == RowKind.Bust && row.ActionType != RowAction.Hide ? $"x={row.PosX}" : "",
            .. row.Options.Where(option => option.Label != "").Select(option => $"[{option.Label}>{option.NextId}]"),
            row.Favours.Any(amount => amount != 0) ? $"favour={string.Join(',', row.Favours)}" : "",
            row.SoundEffect,
        ];
        // Splitting and joining again drops the empty parts, so nothing leaves a double space.
        // Runs of spaces inside spoken words shrink to one as well.
        return string.Join(' ', parts.SelectMany(part => part.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }
}
