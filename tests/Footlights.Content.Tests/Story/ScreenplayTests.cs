/*
 * Compiles story scripts with the content build and checks the rows or the problem that results.
 * The constructor first draws a blank picture for each sprite that the scripts may name. Sound
 * scripts are compared, through Listing, with a .rows file beside them, faulty ones must give a
 * single problem, and the story's own sections must between them use each kind of row and
 * animation. BuiltRows reads the built table, so it needs a Build before it.
 */
using System.Text.Json;
using Footlights.Content.Story.Rows;
using static Footlights.Content.Tests.ContentFolder;

namespace Footlights.Content.Tests.Story;

public sealed class ScreenplayTests : IDisposable
{
    private const string Opening = "【场景】bg\n";
    /// <summary>
    /// Ten characters, for making lengths: five of these and 一二三四五 are the 55 characters reported
    /// for a speech, and two are the 20 reported for an option.
    /// </summary>
    private const string Ten = "一二三四五六七八九十";

    private readonly ContentFolder _content = new();

    public ScreenplayTests()
    {
        // The names left out matter too: "mug" and "bust_guiyi_shy" have to be missing for the
        // cases that expect no such sprite.
        string[] sprites =
        [
            "bg", "key", "bust_doravik_smile", "bust_doravik_shy", "bust_doravik_sad",
            "bust_tevirlo_calm", "bust_maroden_calm", "bust_guiyi_calm",
        ];
        foreach (var sprite in sprites)
        {
            _content.With($"art/Set/{sprite}.svg", Square(9, ""));
        }
    }

    [Theory]
    [InlineData("blocking")]
    [InlineData("choices")]
    [InlineData("props")]
    public void AScriptGivesTheRowsListedBesideIt(string name)
    {
        // The scripts and listings are read from the test's output folder, so a new one must be
        // copied there by the project and named in the cases above.
        var script = Path.Combine(AppContext.BaseDirectory, "Story", "Scripts", name);

        Assert.Empty(_content.With("story/s.txt", File.ReadAllText(script + ".txt")).Build());

        Assert.Equal(File.ReadAllText(script + ".rows"), Listing.Of(BuiltRows()), ignoreLineEndingDifferences: true);
    }

    [Theory]
    [InlineData("旁白：黑。\n【完】", 1, "opens with a background")]
    [InlineData(Opening + "旁白：然后呢", 2, "runs off the end")]
    [InlineData(Opening + "旁白:半角\n【完】", 2, "full-width colon")]
    [InlineData(Opening + "小豆：姐姐\n【完】", 2, "小豆（画外）")]
    [InlineData(Opening + "程砚（大笑）：嗯\n【完】", 2, "no manner of speaking")]
    [InlineData(Opening + "旁白（喊）：啊\n【完】", 2, "only a speech bubble")]
    [InlineData(Opening + "旁白：" + Ten + Ten + Ten + Ten + Ten + "一二三四五\n【完】", 2, "55 characters")]
    [InlineData(Opening + "【换景】bg\n【完】", 2, "no direction")]
    [InlineData(Opening + "【插图】mug\n【完】", 2, "no sprite \"mug\"")]
    [InlineData(Opening + "桂姨（害羞）：哎\n【完】", 2, "no sprite \"bust_guiyi_shy\"")]
    [InlineData(Opening + "【道具】手机\n【完】", 2, "like 手机 1")]
    [InlineData(Opening + "【好感】桂姨+5\n【完】", 2, "four leads")]
    [InlineData(Opening + "【好感】程砚+201\n【完】", 2, "from 1 to 200")]
    [InlineData(Opening + "  旁白：歪了\n【完】", 2, "indent")]
    [InlineData(Opening + "【完】\n旁白：多余", 3, "no path comes here")]
    [InlineData(Opening + "* 甲\n    旁白：一\n* 乙\n    【完】", 2, "runs into the next")]
    [InlineData(Opening + "* " + Ten + Ten + "\n    【完】", 2, "20 characters")]
    [InlineData(Opening + "* 甲\n* 乙\n* 丙\n* 丁", 5, "at most 3")]
    [InlineData(Opening + "* 甲\n    【场景】bg\n    > 走\n【完】", 4, "scene where they parted")]
    [InlineData(Opening + "* 甲\n    【声音】Sfx_Door\n    > 走\n【完】", 3, "nothing to start with")]
    public void AMistakeIsReportedAtItsLine(string script, int line, string reason)
    {
        // Only the mistake is reported, not that the section it would have made is missing.
        _content.With("tables/Chapter.json", Quoted("{'Rows':[{'ID':'s','ChapterTitle':'第一章','LevelId':'s'}]}"))
            .With("story/t.txt", Opening + "旁白：另一节。\n【完】");

        // The folder also holds a sound section and a chapter that names the faulty one, so a
        // single problem shows that neither draws a report of its own.
        var problem = Assert.Single(_content.With("story/s.txt", script).Build());

        Assert.Equal(line, problem.Line);
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void TheStoryUsesEveryKindOfRowAndEveryAnimation()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Story", "Sections")))
        {
            _content.With($"story/{Path.GetFileName(file)}", File.ReadAllText(file));
        }

        // The problems returned are not looked at here; the test is about the rows alone.
        _content.Build();

        var rows = BuiltRows();
        // Except leaves the values that no row uses, so a failure names them. In the next line
        // None counts too, so some row must have no animation.
        Assert.Empty(Enum.GetValues<RowKind>().Except(rows.Select(row => row.AssetType)));
        Assert.Empty(Enum.GetValues<RowAnim>().Except(rows.Select(row => row.AnimType)));
    }

    public void Dispose() => _content.Dispose();

    private static string Quoted(string text) => text.Replace('\'', '"');

    private List<StoryRow> BuiltRows() =>
        _content.Json("Table/StoryDialogue.json")["Rows"].Deserialize<List<StoryRow>>()!;
}
