/*
 * Starts the game on altered copies of the chapter table and looks at what the chapter list then
 * shows. WithTable takes a function from the table's text to its replacement and gives the content
 * folder to start with. Misses are allowed in each test, since a damaged table is expected to log
 * some.
 */
using System.Text.Json.Nodes;
using Footlights.Game.Shell;
using Footlights.Game.Theme;

namespace Footlights.Game.Tests.Story;

/// <summary>The list names each section's chapter from its row, and opens whatever the table holds.</summary>
public sealed class ChapterListTests
{
    [Fact]
    public void A_section_of_a_chapter_without_its_name_is_listed_without_it_and_the_miss_is_logged()
    {
        // The table's last row, the announcement, becomes the first section of a new chapter that has no name.
        var announcement = PreparedSaves.Chapters.Rows![^1];
        // One above the highest number in the table, so the new chapter cannot join one that has a
        // name.
        var chapter = PreparedSaves.Chapters.Rows.Max(row => row.ChapterName) + 1;
        using var game = new DrivenGame { AllowsMisses = true };
        var content = game.WithTable("Chapter", table =>
        {
            var rows = JsonNode.Parse(table)!["Rows"]!.AsArray();
            var row = rows[^1]!.AsObject();
            row["ID"] = $"{chapter}_1";
            row["ChapterName"] = chapter;
            row.Remove("ChapterTitle");
            // The row was changed in place, so the root of its tree is the whole table with the
            // change in it.
            return rows.Root.ToJsonString();
        });

        // The section's own name must appear although its chapter has none.
        game.SavedAt(PreparedSaves.Released[^1].ID).Start("--content-dir", content).GoHome().OpenChapters()
            .WaitForText(announcement.LevelName);

        Assert.Contains(game.Misses, line => line.Contains($"ChapterTitle of section {chapter}_1 is not exist"));
    }

    /// <summary>
    /// The second column says how to make the table: null cuts the real one in half, a text that
    /// begins with a brace is the table itself, and any other text names the table to put in its
    /// place.
    /// </summary>
    public static TheoryData<string, string?> DamagedTables => new()
    {
        { "cut in half", null },
        { "emptied", """{"Rows":[]}""" },
        { "with rows that lack their key", "Comment" },
    };

    [Theory]
    [MemberData(nameof(DamagedTables))]
    public void A_chapter_table_that_leaves_no_section_has_the_list_say_that_the_files_are_damaged(
        string damage, string? replacement)
    {
        using var game = new DrivenGame { AllowsMisses = true };
        var content = game.WithTable("Chapter", table => replacement switch
        {
            null => table[..(table.Length / 2)],
            ['{', ..] => replacement,
            _ => File.ReadAllText(Path.Combine(Built.Content, "Table", replacement + ".json")),
        });

        game.Start("--content-dir", content).GoHome().OpenChapters().WaitForText(EmptyNote.Damaged);

        // Names the damage if the assertion fails.
        Assert.True(game.TopPage == PageNames.Chapter, damage);
        Assert.DoesNotContain(game.Sight.Targets, target => target.Name == "Section");
    }

    [Fact]
    public void A_chapter_table_that_holds_another_tables_keyed_rows_opens_a_list_of_sections_to_come()
    {
        using var game = new DrivenGame { AllowsMisses = true };
        // Unlike the rows of Comment above, these have the key that the chapter table looks for,
        // so they are kept and listed as sections.
        var content = game.WithTable(
            "Chapter", _ => File.ReadAllText(Path.Combine(Built.Content, "Table", "FemaleLeadChat.json")));

        game.Start("--content-dir", content).GoHome().OpenChapters();

        Assert.Equal(PageNames.Chapter, game.TopPage);
        Assert.Contains(game.Sight.Targets, target => target.Name == "Section");
    }
}
