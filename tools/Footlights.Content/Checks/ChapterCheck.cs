/*
 * Checks the Chapter table by the position of its rows, since their order is the order of play.
 * Run passes the whole list and an index to Faults, which compares that row with its neighbours
 * and with its own id. Faults yields its findings one by one, so a row can be reported for its
 * title, its chapter, its number and its release at once.
 */
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

namespace Footlights.Content.Checks;

/// <summary>Finds sections that the list would show without their chapter, or that no player could reach.</summary>
public sealed class ChapterCheck : IContentStep
{
    private const string Table = "Chapter";
    private const string Title = "ChapterTitle";

    public void Run(ContentBuild build)
    {
        // A build without the table has no rows to check, and passes.
        var rows = build.Tables.GetValueOrDefault(Table) ?? [];
        foreach (var (index, row) in rows.Index())
        {
            foreach (var (column, reason) in Faults(rows, index))
            {
                // A missing name is added beside the chapter's number, where that is written.
                var at = column == Title && string.IsNullOrWhiteSpace(row[Title]) ? "ChapterName" : column;
                build.Report(row.File, row.LineOf(at), $"{column}: {reason}");
            }
        }
    }

    private static IEnumerable<(string Column, string Reason)> Faults(List<Row> rows, int index)
    {
        var row = rows[index];
        var chapter = row["ChapterName"];
        var named = rows
            .Where(other => other != row && other["ChapterName"] == chapter && !string.IsNullOrWhiteSpace(other[Title]))
            .ToList();
        if (string.IsNullOrWhiteSpace(row[Title]))
        {
            yield return (Title, named is [var sister, ..]
                ? $"the section has no chapter: add \"{Title}\": \"{sister[Title]}\", as {sister["ID"]} has"
                : $"the section has no chapter: add \"{Title}\": \"第{Numeral(chapter)}章 …\", with its name");
        }
        else if (named is [var first, ..] && rows.IndexOf(first) < index && first[Title] != row[Title])
        {
            // The later row is blamed. With titles A, B, B in one chapter, the second and third
            // are both reported against the first, which is not reported itself.
            yield return (Title, $"chapter {chapter} is \"{first[Title]}\" in {first["ID"]}: give both one name");
        }

        // What the game reads as 0 where it is left out is checked only where it is written.
        var chapterOfId = row["ID"].Split('_')[0];
        // The id 3_2 must stand under chapter 3.
        if (chapter != "" && chapterOfId != chapter)
        {
            yield return ("ChapterName", $"{row["ID"]} is a section of chapter {chapterOfId}, not of {chapter}");
        }

        // The index counts from 0 and OrderNumber from 1, so the third row must say 3.
        if (row["OrderNumber"] is not "" and var order && order != $"{index + 1}")
        {
            var place = index + 1;
            yield return (
                "OrderNumber", $"this is section {place} of the table, in the order it is played: write {place}");
        }

        // With Update at 1, 0, 1 the third row is reported, and the second is named as what blocks
        // it.
        if (row["Update"] == "1" && rows.Take(index).FirstOrDefault(before => before["Update"] != "1") is { } closed)
        {
            var reason = $"no player gets past {closed["ID"]}, which is not released: move this section before it";
            yield return ("Update", reason);
        }
    }

    /// <summary>
    /// Numbers from 1 to 10 become one Chinese numeral, 3 giving 三. Anything else, such as 11, is
    /// returned as it was written.
    /// </summary>
    private static string Numeral(string number) => int.TryParse(number, out var n) && n is >= 1 and <= 10
        ? "一二三四五六七八九十"[n - 1].ToString()
        : number;
}
