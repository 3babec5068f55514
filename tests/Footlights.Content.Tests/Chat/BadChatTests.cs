/*
 * Feeds faulty chat scripts and table rows to the content build and checks the problem that comes
 * back. Each case writes its text into a temporary folder, and most go through AssertReported,
 * which builds and demands a single problem with the right file, line and part of its reason. The
 * constants are the sound beginnings of scripts and rows, so that a case spells out little more
 * than its mistake. xUnit makes a new instance for each case, so no case sees another's files.
 */
namespace Footlights.Content.Tests.Chat;

/// <summary>Each mistake in a chat is reported once, at its line, with the way to mend it.</summary>
public sealed class BadChatTests : IDisposable
{
    private const string Message = "【消息】7 程砚\n";
    private const string Topic = "【话题】7 程砚\n【标题】灯\n";
    private const string Ad = "【广告】3 程砚\n";
    private const string Line = "程砚：嗯。 #1\n";
    /// <summary>
    /// The object is left open: each case adds the remaining cells and the closing brace.
    /// </summary>
    private const string His = "{'ID':'7_1','RoleType':2,'SpeakContent':'a',";
    /// <summary>
    /// Two options and two values in LeadingMan1 ('1#2'), so a LeadingMan2 of '0' is one value
    /// short, and '0#' has an empty second one.
    /// </summary>
    private const string Hers = "{'ID':'7_1','RoleType':1,'Option1':'a','Option2':'b','LeadingMan1':'1#2',";

    private readonly ContentFolder _content = new();

    /// <summary>
    /// The free number offered is one above the highest in the chat, not the first gap: with #1, #2
    /// and #8 taken, #9 is offered although #3 is unused. Limits are tried just beyond their edge,
    /// such as 21 characters where 20 are allowed, or a favour of +1000 where +999 is the last.
    /// </summary>
    [Theory]
    [InlineData(Line, 1, "open a chat with")]
    [InlineData("【消息】7 桂姨\n" + Line, 1, "one of the four leads")]
    [InlineData("【话题】7 小周\n" + Line, 1, "\"小周\" is not in the contacts: name one of the four leads, 程砚、唐灿、闻叙、梁渡")]
    [InlineData(Message, 1, "opens with its line #1")]
    [InlineData(Message + "程砚：嗯。 #2\n" + Line, 1, "opens with its line #1")]
    [InlineData(Message + Line + "程砚：好。\n* 好 #2\n    程砚：好。 #8", 3, "#9 is free")]
    [InlineData(Message + Line + "* 好 #2\n    程砚：好。 #1", 4, "#3 is free")]
    [InlineData(Message + Line + "【照片】7 程砚\n" + Line, 3, "already used at test.txt(1)")]
    [InlineData(Message + "唐灿：嗨！ #1", 2, "only 程砚 and 苏禾")]
    [InlineData(Message + "程砚（微笑）：嗯。 #1", 2, "no manner")]
    [InlineData(Message + "* 一 #1\n* 二\n* 三\n* 四", 5, "at most 3 options")]
    [InlineData(Message + "苏禾：一二三四五六七八九十一二三四五六七八九十一 #1", 2, "1 to 20 characters")]
    [InlineData(Message + "* 看 #1\n    【视频】", 3, "an ad chat's option")]
    [InlineData(Message + "* 好（+1000） #1", 2, "favour is a signed number from -999 to +999")]
    [InlineData(Topic + "【解锁】4_1\n【价格】10000钻石\n" + Line, 4, "1 to 9999 diamonds")]
    [InlineData(Message + "【价格】视频\n" + Line, 2, "takes only 【解锁】")]
    [InlineData(Message + "【解锁】好感70\n" + Line, 2, "name a section")]
    [InlineData(Topic + Line, 1, "needs 【标题】 and 【解锁】")]
    [InlineData(Topic + "【解锁】4_1 好感70\n" + Line, 3, "only a message")]
    [InlineData(Topic + "【解锁】4_1\n【价格】0钻石\n" + Line, 4, "a price is")]
    [InlineData(Topic + "【解锁】3_1\n" + Line, 1, "hide his ad chat")]
    [InlineData("【话题】100 程砚\n" + Line, 1, "at most 99")]
    [InlineData("【广告】1 程砚\n" + Line, 1, "the ad chats are")]
    [InlineData(Ad + "* 看 #1\n    【视频】", 2, "gains favour")]
    [InlineData(Ad + "* 不看（+2） #1", 2, "no other changes it")]
    [InlineData(Ad + "* 看（+5） #1\n    【视频】\n程砚：好。 #2", 4, "no way through the chat leads here")]
    public void AMistakeInAScriptIsReported(string script, int line, string reason) =>
        AssertReported("chat/test.txt", script, line, reason);

    /// <summary>
    /// These rows are well-formed JSON, but the chat could not go on from them: the next row is
    /// missing, the row follows itself, or its options and their values do not match in number.
    /// </summary>
    [Theory]
    [InlineData(His + "'NextId':'7_2'}", "no row \"7_2\"")]
    [InlineData(His + "'NextId':'AD'}", "no row \"AD\"")]
    [InlineData(His + "'NextId':'7_1'}", "for ever")]
    [InlineData("{'ID':'7_1','RoleType':1}", "his line or her options")]
    [InlineData(Hers + "'LeadingMan2':'0'}", "LeadingMan2 needs one integer for each option")]
    [InlineData(Hers + "'LeadingMan2':'0#'}", "LeadingMan2 needs one integer for each option")]
    public void ARowAtWhichTheGameWouldStickIsReported(string row, string reason) =>
        AssertReported("tables/MaleLeadChat.json", Table(row), 2, reason);

    /// <summary>
    /// LeadingMan1 is 程砚. Chat 3 is his 【照片】 and chat 2 his 【剧情】, so a Camera row that gives him 2
    /// finds a chat, but of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("Camera", "{'ID':2,'LeadingMan1':3,'LeadingMan2':3,'LeadingMan3':0}", "LeadingMan2: this lead has no")]
    [InlineData("Camera", "{'ID':2,'LeadingMan1':2}", "no 【照片】2")]
    [InlineData("StoryDialogue", "{'ID':'a','AssetName':'ui_prop_phone','AssetArg1':3}", "a phone opens a 【剧情】")]
    [InlineData("Chapter", "{'ID':'2_2','ChapterTitle':'第二章'}", "unlocks the ad chat 1")]
    public void ARowThatLeadsToTheWrongChatIsReported(string table, string row, string reason)
    {
        // The script itself is sound, so the one problem that AssertReported allows must come from
        // the row.
        _content.With("chat/test.txt", "【剧情】2 程砚\n" + Line + "【照片】3 程砚\n" + Line);

        AssertReported($"tables/{table}.json", Table(row), 2, reason);
    }

    [Fact]
    public void EveryLineWithoutANumberOfItsOwnIsNamedAFreeOneInOneBuild()
    {
        var script = Message + Line + "程砚：二。\n程砚：三。\n* 好 #2\n    程砚：四。\n程砚：五。 #2\n";

        var problems = _content.With("chat/test.txt", script).Build();

        // The last ten characters hold exactly "#3 is free", which works as long as the number has
        // one digit. Each line is offered a different number, so an author can apply all four
        // answers at once.
        Assert.Equal(
            [(3, "#3 is free"), (4, "#4 is free"), (6, "#5 is free"), (7, "#6 is free")],
            problems.Select(problem => (problem.Line, problem.Reason[^10..])));
    }

    /// <summary>
    /// The Camera row names chat 3, which the script tries to define and gets wrong. A second
    /// problem, that photo 3 is missing, would make AssertReported fail.
    /// </summary>
    [Theory]
    [InlineData("【照片】3 程砚\n程砚：嗯。\n", 2, "#1 is free")]
    [InlineData("【照片】3 小周\n" + Line, 1, "one of the four leads")]
    [InlineData("【照片】3 程砚\n  程砚：嗯。 #1\n", 2, "indent")]
    public void AChatWithAMistakeIsNotReportedAgainWhereAPhotoNamesIt(string script, int line, string reason)
    {
        // Another script lists a chat of the story, so that the photo's is looked for.
        _content
            .With("tables/Camera.json", Table("{'ID':2,'LeadingMan1':3}"))
            .With("chat/other.txt", "【剧情】2 程砚\n" + Line);

        AssertReported("chat/test.txt", script, line, reason);
    }

    [Fact]
    public void AChatCannotWaitForASectionThatDoesNotExist()
    {
        _content.With("tables/Chapter.json", Table("{'ID':'1_1','ChapterTitle':'第一章'}"));

        AssertReported("chat/test.txt", Message + "【解锁】9_9\n" + Line, 1, "no row \"9_9\"");
    }

    public void Dispose() => _content.Dispose();

    private static string Table(string row) => $"{{'Rows':[\n{row}]}}".Replace('\'', '"');

    /// <summary>
    /// The file is written last, over whatever the case has already put in the folder, and then
    /// everything is built together. A second problem anywhere in the folder fails the case as
    /// surely as none.
    /// </summary>
    private void AssertReported(string file, string text, int line, string reason)
    {
        var problem = Assert.Single(_content.With(file, text).Build());

        Assert.Equal((Path.GetFullPath(_content.Source(file)), line), (problem.File, problem.Line));
        Assert.Contains(reason, problem.Reason);
    }
}
