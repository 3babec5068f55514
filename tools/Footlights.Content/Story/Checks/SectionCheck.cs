/*
 * Walks a section from its first row, carrying the list of rows that are showing. Each row is
 * judged by RowRules and then against that list, which is then updated for the next row; at a
 * choice, the walk calls itself once for each labelled option that jumps forward. All the walks of
 * a section share the faults, the rows reached and the starts already walked. Rows that no path
 * reached are looked for last, and only if there is no other fault.
 */
using System.Collections.Immutable;
using Footlights.Content.Story.Rows;

namespace Footlights.Content.Story.Checks;

/// <summary>Plays every path of a section's rows as the game would, knowing nothing of how they were made.</summary>
public sealed class SectionCheck
{
    private readonly List<StoryRow> _rows;
    private readonly List<(int Line, string Reason)> _faults = [];
    private readonly HashSet<int> _reached = [];

    // Paths that come to a row with the same things showing go on alike, so only the first is followed.
    private readonly HashSet<(int Index, string Showing)> _walked = [];

    private SectionCheck(List<StoryRow> rows) => _rows = rows;

    public static IEnumerable<(int Line, string Reason)> Faults(List<StoryRow> rows)
    {
        if (rows is not [{ IsBackground: true }, ..])
        {
            return [(rows.FirstOrDefault()?.Line ?? 1, "a section opens with a background: put a 【场景】 first")];
        }

        var check = new SectionCheck(rows);
        check.Walk(0, []);
        // A jump that is refused is not followed, so the rows of its branch would look unreached
        // when the jump alone is wrong.
        if (check._faults.Count == 0)
        {
            check.FindUnreached();
        }

        // Two paths may cross one row with different things showing, and report the same fault
        // twice.
        return check._faults.Distinct();
    }

    private void Walk(int start, ImmutableList<StoryRow> showing)
    {
        // The start and the ids showing, in order, make the key: coming to row 7 with "bg a" and
        // then with "bg b" walks it twice, but a second "bg a" stops here.
        if (!_walked.Add((start, string.Join(' ', showing.Select(row => row.ID)))))
        {
            return;
        }

        for (var index = start; index < _rows.Count; index++)
        {
            var row = _rows[index];
            _reached.Add(index);
            // The list is still as it was before this row, so a hide finds its target there and a
            // text is not compared with itself.
            Report(row, RowRules.Fault(row, _rows.ElementAtOrDefault(index + 1)) ?? StageFault(row, showing));
            if (row.Shows(RowKind.End))
            {
                return;
            }

            // This comes before the branching so that the choice is itself among the things
            // showing, and the hide that opens each branch finds it.
            showing = After(row, showing);
            if (row.Shows(RowKind.Choice))
            {
                Branch(row, showing);
                return;
            }

            if (row.Waits || row.Shows(RowKind.Favour))
            {
                RequireOwnId(row);
            }
        }

        // Only a path that met neither an end nor a choice comes here.
        Report(_rows[^1], "a path runs off the end of the section: finish it with 【完】");
    }

    private void Branch(StoryRow choice, ImmutableList<StoryRow> showing)
    {
        foreach (var (label, nextId) in choice.Options.Where(option => option.Label != ""))
        {
            // The first row with the id counts, and -1, for no such row, is refused by the same
            // test as a jump backwards. As jumps only go forward, the walk is sure to end.
            var index = _rows.FindIndex(row => row.ID == nextId);
            if (index <= _rows.IndexOf(choice))
            {
                Report(choice, $"\"{label}\" must jump to a later row of the section, and \"{nextId}\" is none");
                continue;
            }

            // This also keeps a jump off a pop-up, whose favour would be paid twice.
            if (_rows[index].ActionType != RowAction.Hide || _rows[index].TargetID != choice.ID)
            {
                Report(_rows[index], "the choice would stay on the page: begin the branch by hiding it");
            }

            RequireOwnId(_rows[index]);
            // The list is immutable, so what one branch shows or hides does not reach the next.
            Walk(index, showing);
        }
    }

    private static string? StageFault(StoryRow row, ImmutableList<StoryRow> showing) => row switch
    {
        { ActionType: not RowAction.Show } => showing.Exists(shown => shown.ID == row.TargetID)
            ? null
            : $"on some path \"{row.TargetID}\" is not showing here: show it on all, or leave it alone",
        { IsText: true } when showing.Exists(shown => shown.IsText) => "two texts would overlap: hide the first",
        { AssetType: RowKind.End } when showing.Exists(shown => shown.AssetType == RowKind.MiniGame)
            => "the game would cover the end of the section: hide it first",
        _ => null,
    };

    /// <summary>
    /// Gives what is showing once the row has played. A pop-up, a HandBack or an animation adds
    /// nothing, so none of them can be the target of a later row.
    /// </summary>
    private static ImmutableList<StoryRow> After(StoryRow row, ImmutableList<StoryRow> showing) => row switch
    {
        { ActionType: RowAction.Hide } => showing.RemoveAll(shown => shown.ID == row.TargetID),
        { ActionType: RowAction.Anim } or { AssetType: RowKind.Favour or RowKind.HandBack } => showing,
        _ => showing.Add(row),
    };

    // Rows on different paths may share an id, unless the game looks them up in the table, where the first wins.
    private void RequireOwnId(StoryRow row)
    {
        // The count includes the row itself, so 2 means that another shares its id.
        if (_rows.Count(other => other.ID == row.ID) > 1)
        {
            Report(row, $"the game looks this row up by its id, which another has too: rename \"{row.ID}\"");
        }
    }

    private void FindUnreached()
    {
        // Only the first such row is reported, since those after it are often cut off for the same
        // reason.
        if (_rows.Where((_, index) => !_reached.Contains(index)).FirstOrDefault() is { } row)
        {
            Report(row, "no path comes here: remove the row, or let an option jump to it");
        }
    }

    private void Report(StoryRow row, string? reason)
    {
        if (reason is not null)
        {
            _faults.Add((row.Line, reason));
        }
    }
}
