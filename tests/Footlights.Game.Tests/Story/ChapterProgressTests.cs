/*
 * Tests the chapter progress without starting a game: what starting a section keeps, and which
 * section comes next. The successors are worked out from the built table, so the cases follow it
 * when rows are added or released.
 */
using Footlights.Game.Story.Chapters;
using Footlights.Game.Tests.Record;

namespace Footlights.Game.Tests.Story;

public sealed class ChapterProgressTests : RecordTest
{
    private readonly ChapterProxy _chapters = new();

    [Fact]
    public void Starting_wipes_the_grade_but_not_the_completion_and_the_current_section_is_not_saved()
    {
        // Both the score of 120 and the two stars must be gone after the start, while the
        // completion stays.
        _chapters.SetCompleteSection(new SectionData("2_2", complete: true, score: 120) { StarCount = 2 });
        _chapters.StartSection("2_2");
        _chapters.InitChapterData();

        Assert.Equivalent(new SectionData("2_2", complete: true, score: 0), _chapters.GetSection("2_2"));
        Assert.Null(_chapters.CurrentSection);
    }

    [Theory]
    [MemberData(nameof(Successors))]
    public void Only_a_released_row_is_the_next_section(string section, string? nextRow, string? nextSection)
    {
        // The table gives the next row whether released or not; the proxy gives it only if it is
        // released.
        Assert.Equal(nextRow, ChapterTable.Loaded.GetNextSection(section)?.ID);
        Assert.Equal(nextSection, _chapters.GetNextSection(section)?.ID);
    }

    /// <summary>
    /// From the table as built: a section whose successor opens another chapter, the last released section before the
    /// first unreleased row, and that row itself.
    /// </summary>
    public static TheoryData<string, string?, string?> Successors()
    {
        var rows = PreparedSaves.Chapters.Rows!;
        var unreleased = Array.FindIndex(rows, row => !row.IsReleased);
        // Stops short of the unreleased row: if that is at index 5, i runs from 0 to 3 and the
        // successor is at most row 4, so both rows are released.
        var crossing = Enumerable.Range(0, unreleased - 1).First(i => rows[i + 1].ChapterName != rows[i].ChapterName);
        // Null when the unreleased row is the table's last.
        var afterUnreleased = rows.ElementAtOrDefault(unreleased + 1)?.ID;
        return new()
        {
            { rows[crossing].ID, rows[crossing + 1].ID, rows[crossing + 1].ID },
            { rows[unreleased - 1].ID, rows[unreleased].ID, null },
            { rows[unreleased].ID, afterUnreleased, null },
            { "9_9", null, null },
        };
    }
}
