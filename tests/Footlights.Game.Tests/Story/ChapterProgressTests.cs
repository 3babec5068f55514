using Footlights.Game.Story.Chapters;
using Footlights.Game.Tests.Record;

namespace Footlights.Game.Tests.Story;

public sealed class ChapterProgressTests : RecordTest
{
    private readonly ChapterProxy _chapters = new();

    [Fact]
    public void Starting_wipes_the_grade_but_not_the_completion_and_the_current_section_is_not_saved()
    {
        _chapters.SetCompleteSection(new SectionData("2_2", complete: true, score: 120) { StarCount = 2 });
        _chapters.StartSection("2_2");
        _chapters.InitChapterData();

        Assert.Equivalent(new SectionData("2_2", complete: true, score: 0), _chapters.GetSection("2_2"));
        Assert.Null(_chapters.CurrentSection);
    }

    [Theory]
    [InlineData("1_2", "2_1", "2_1")]
    [InlineData("6_1", "6_2", null)]
    [InlineData("6_2", null, null)]
    [InlineData("9_9", null, null)]
    public void Only_a_released_row_is_the_next_section(string section, string? nextRow, string? nextSection)
    {
        Assert.Equal(nextRow, ChapterTable.Loaded.GetNextSection(section)?.ID);
        Assert.Equal(nextSection, _chapters.GetNextSection(section)?.ID);
    }
}
