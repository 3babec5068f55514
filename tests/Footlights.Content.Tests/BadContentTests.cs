/*
 * Adds one faulty source to a small folder that is otherwise sound, builds, and expects a single
 * problem with the right place and reason. The faults range over drawings, skeletons, clips and
 * tables, and many depend on what the shared folder already holds. Two tests stand apart from the
 * table of cases: one needs the name of an installed font, the other real audio files.
 */
using Footlights.Content.Checks;
using static Footlights.Content.Tests.ContentFolder;

namespace Footlights.Content.Tests;

/// <summary>Each mistake in the sources is reported once, with its file, line and reason.</summary>
public sealed class BadContentTests : IDisposable
{
    /// <summary>
    /// Left open on purpose: a case closes it at once or adds attributes and children first.
    /// </summary>
    private const string Root = "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'";
    private const string Skeleton = "{'Atlas':'Atlas/Props','Slots':['hand'],\n";

    /// <summary>
    /// The cases lean on these: the second cup clashes with this one, a missing mug is given the
    /// cup's size of 9x9, skin 'tea' and reward 'coin' exist so that only 'ale' and 'gem' are
    /// reported.
    /// </summary>
    private readonly ContentFolder _content = new ContentFolder()
        .With("art/Props/cup.svg", Square(9, ""))
        .With("art/Props/elvanne.skeleton.json", Quoted(Skeleton + "'Skins':{'tea':{'hand':'cup'}}}"))
        .With("tables/Reward.json", Quoted("{'Rows':[{'ID':'coin','Title':'金币'}]}"));

    [Theory]
    [InlineData("art/Sets/cup.svg", Root + "/>", 1, "Atlas/Props already has a sprite")]
    [InlineData("art/Props/a.svg", Root + ">\n<g>\n</svg>", 3, "malformed SVG")]
    [InlineData("art/Props/a.svg", "<svg/>", 1, "needs a width")]
    [InlineData("art/Props/a.svg", Root + " data-border='5 5 5 5'/>", 1, "data-border")]
    [InlineData("art/Props/a.svg", Root + ">\n<image href='b.svg'/></svg>", 2, "no layer 'b.svg'")]
    [InlineData("art/Props/a.svg", Root + ">\n<image href='a.svg'/></svg>", 2, "contains itself")]
    [InlineData(
        "art/Props/a.svg", Root + ">\n<text font-family='No Such Font'>幕</text></svg>", 2, "'No Such Font' is not")]
    [InlineData("art/Props/a.svg", Root + ">\n<text>幕</text></svg>", 2, "needs a font-family")]
    [InlineData("art/Props/a.skeleton.json", Skeleton + "'Skins':{'x':{'foot':'cup'}}}", 2, "slot 'foot'")]
    [InlineData(
        "art/Props/a.skeleton.json",
        Skeleton + "'Skins':{},\n'Animations':{'sip':{'Keys':[{'Slot':'hand','Sprite':'mug'}]}}}",
        3,
        "no sprite 'mug'")]
    [InlineData("audio/clips/a.ogg", "silence", 1, "not an Ogg")]
    [InlineData("tables/Smear.json", "{'Rows':[\n{'ID':1}\n{'ID':2}]}", 3, "malformed JSON")]
    [InlineData("tables/Smear.json", "{'rows':[]}", 1, "Rows")]
    [InlineData("tables/Smear.json", "{'Rows':[\n{'ID':1},\n{'ID':1}]}", 3, "already used at Smear.json(2)")]
    [InlineData("tables/Comment.json", "{'Rows':[\n{'Star1':'好'}]}", 2, "no CommentId")]
    [InlineData(
        "tables/Smear.json",
        "{'Rows':[\n{'ID':1,'Title':'cup','TextureName':'mug'}]}",
        2,
        "no sprite 'mug': draw content/art/Cards/mug.svg, 600x800")]
    [InlineData(
        "tables/Chapter.json",
        "{'Rows':[\n{'ID':'9_1','ChapterTitle':'第九章','Update':1}]}",
        2,
        "art/Chapters/section_9_1.svg, 686x260")]
    [InlineData("tables/Smear.json", "{'Rows':[\n{'ID':1,\n'Text':'幕起🦑'}]}", 3, "U+1F991")]
    [InlineData(
        "tables/FurnitureBed.json", "{'Rows':[{'ID':'Bed0001','Atlas':'Beds','Sprite':'cup'}]}", 1, "not in 'Beds'")]
    [InlineData(
        "tables/FurnitureBed.json",
        "{'Rows':[{'ID':'Bed0001','Atlas':'Atlas/Props','Sprite':'cup'},\n"
            + "{'ID':'Bed0002','Atlas':'Atlas/Props','Sprite':'mug'}]}",
        2,
        "no sprite 'mug': draw content/art/Props/mug.svg, 9x9 units as cup is")]
    [InlineData(
        "tables/PlayerTop.json",
        "{'Rows':[{'ID':'Top0001','Skin':'tea'},\n{'ID':'Top0002','Skin':'ale'}]}",
        2,
        "no skin")]
    [InlineData("tables/Music.json", "{'Rows':[{'ID':'a','MusicName':'Audio/a'}]}", 1, "no clip 'Audio/a'")]
    [InlineData("tables/Level.json", "{'Rows':[{'ID':'a','Reward':'coin,gem'}]}", 1, "no row 'gem'")]
    public void AMistakeIsReported(string file, string text, int line, string reason)
    {
        var problem = Assert.Single(_content.With(file, Quoted(text)).Build());

        Assert.Equal((Path.GetFullPath(_content.Source(file)), line), (problem.File, problem.Line));
        // The expected text may stand anywhere in the reason, so each case quotes just the part
        // that tells its fault apart.
        Assert.Contains(Quoted(reason), problem.Reason);
    }

    /// <summary>
    /// Calls the theory's method directly, because an attribute takes only constants and the family
    /// is looked up at run time. The text inherits the font from the root, and the single report
    /// shows that 幕 was found in it.
    /// </summary>
    [ChineseFontFact]
    public void ACharacterThatTheFontLacksIsReported() => AMistakeIsReported(
        "art/Props/a.svg", $"{Root} font-family='{GlyphCheck.InstalledFamily}'>\n<text>幕🦑</text></svg>", 2, "U+1F991");

    /// <summary>
    /// The expected peaks are cut before any decimals, so -12 also matches -12.3.
    /// </summary>
    [Theory]
    [InlineData("faint.ogg", "the peak is -12")]
    [InlineData("loud.ogg", "the peak is -0")]
    public void AClipAtTheWrongLevelFailsEveryBuild(string clip, string reason)
    {
        Directory.CreateDirectory(_content.Source("audio/clips"));
        // The clips are binary, so they are copied from beside the test assembly instead of being
        // written as text; the copy needs its folder to exist already.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Clips", clip), _content.Source($"audio/clips/{clip}"));

        Assert.StartsWith(reason, Assert.Single(_content.Build()).Reason);
        // Nothing has changed since the first build, yet the clip must be reported again: a build
        // that skipped unchanged clips would pass here with the fault still in place.
        Assert.StartsWith(reason, Assert.Single(_content.Build()).Reason);
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// SVG takes either kind of quote, so the same replacement serves drawings and JSON. Reasons go
    /// through it too, since the build puts names in double quotes.
    /// </summary>
    private static string Quoted(string text) => text.Replace('\'', '"');
}
