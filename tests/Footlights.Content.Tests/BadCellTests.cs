namespace Footlights.Content.Tests;

/// <summary>
/// A cell that the game would refuse, misread or make no sense of fails the build, at the cell's own line.
/// </summary>
public sealed class BadCellTests : IDisposable
{
    private const string Lamp = "'ID':'Lamp0001','Type':8,'Name':'台灯',\n";
    private const string Section = "'ID':'1_1','ChapterName':1,'ChapterTitle':'第一章 归港',";

    /// <summary>
    /// The case below that releases section 1_2 would otherwise also be told to draw this picture,
    /// and the build would report two problems instead of one.
    /// </summary>
    private readonly ContentFolder _content =
        new ContentFolder().With("art/Chapters/section_1_2.svg", ContentFolder.Square(9, ""));

    /// <summary>
    /// The same fault can read differently by table and column: a lamp's 80.5 would be taken as 80,
    /// while 7.9 in FemaleLeadEvent is no whole number to the game at all. The large values sit
    /// just outside a type: 2147483648 is one more than a 32-bit integer holds, and 1e40 is beyond
    /// a single-precision number. Figures in quotes are refused as text. A blank or missing
    /// ChapterTitle is reported on the line of ChapterName, though the reason names ChapterTitle.
    /// </summary>
    [Theory]
    [InlineData(
        "FurnitureLamp",
        Lamp + "'Price':'八十'",
        "Price: here the game reads a whole number in figures from 0 to 16777216, such as 80, and \"八十\" is none")]
    [InlineData(
        "FurnitureLamp",
        Lamp + "'Price':1e12",
        "Price: 1000000000000 is more than the game holds here: write 0 to 16777216")]
    [InlineData(
        "PlayerShoes", "'ID':'Shoes0001',\n'Price':2147483648", "Price: 2147483648 is more than the game holds here")]
    [InlineData(
        "Level",
        "'ID':'2_2',\n'Acting':2147483648",
        "Acting: here the game reads a whole number in figures from 0 to 16777216")]
    [InlineData(
        "PlayerTop",
        "'ID':'Top0001',\n'IconScaleFactor':1e40",
        "IconScaleFactor: here the game reads a number in figures, such as 80 or 0.5, and 1e40 is more than it holds")]
    [InlineData(
        "Camera",
        "'ID':1,\n'PosX1':2147483648",
        "PosX1: here the game reads a whole number in figures from -2147483648 to 2147483647, such as 80")]
    [InlineData(
        "Chapter",
        Section + "\n'LevelType':'故事'",
        "LevelType: here the game reads a number in figures: 1 for a story or 2 for a graded section")]
    [InlineData(
        "Chapter",
        Section + "\n'LevelName':''",
        "LevelName: the title on the playbill is empty: write the words to show")]
    [InlineData(
        "Chapter", "'ID':'1_1','ChapterTitle':' ',\n'ChapterName':1", "ChapterTitle: the section has no chapter")]
    [InlineData("Smear", "'ID':1,\n'Text':' \\n '", "Text: the caption of the card is empty")]
    [InlineData("FurnitureLamp", Lamp + "'Price':80.5", "Price: 80.5 is not a whole number, and would be taken as 80")]
    [InlineData("FurnitureLamp", Lamp + "'Price':-80", "Price: -80 is below 0")]
    [InlineData(
        "FurnitureLamp", Lamp + "'UnlockCondition':4", "UnlockCondition: 4 means nothing here: write 1 for free")]
    [InlineData(
        "FurnitureLamp",
        Lamp + "'Prcie':80",
        "Prcie: the game reads no such column of FurnitureLamp; its columns are ID, Type, Name, Price")]
    [InlineData(
        "FurnitureLamp",
        Lamp + "'IconAtlas':null",
        "IconAtlas: here the game reads a text in quotes, such as \"灯\", and null is none")]
    [InlineData("PlayerTop", "'ID':'Top0001',\n'Price':-1", "Price: -1 is below 0")]
    [InlineData("FemaleLeadEvent", "'ID':1,\n'Price':7.9", "Price: here the game reads a whole number in figures")]
    [InlineData("FemaleLeadEvent", "'ID':1,\n'Type':0", "Type: 0 means nothing here")]
    [InlineData("Reward", "'ID':'coin',\n'Amount':-5", "Amount: -5 is below 0")]
    [InlineData(
        "Level",
        "'ID':'2_2',\n'Energy':'5'",
        "Energy: here the game reads a whole number in figures from 0 to 16777216, such as 80, and \"5\" is none")]
    [InlineData("Fashion", "'ID':'a',\n'Value':2.5", "Value: here the game reads a whole number")]
    [InlineData("Smear", "'Title':'',\n'ID':'1'", "ID: here the game reads a whole number")]
    [InlineData("Music", "'ID':'a',\n'MusicName':3", "MusicName: here the game reads a text in quotes")]
    [InlineData("Promotion", "'ID':'a',\n'Shots':'ui_shot'", "Shots: here the game reads a list in brackets")]
    [InlineData(
        "Smear",
        "'ID':1,\n'TextureName':'mug'",
        "TextureName: there is no sprite \"mug\": draw content/art/Cards/mug.svg")]
    [InlineData(
        "Chapter",
        "'ID':'1_1',\n'ChapterName':1",
        "ChapterTitle: the section has no chapter: add \"ChapterTitle\": \"第一章 …\"")]
    [InlineData(
        "Chapter",
        Section + "\n'LevelType':3",
        "LevelType: 3 means nothing here: write 1 for a story or 2 for a graded section")]
    [InlineData("Chapter", Section + "\n'OrderNumber':2", "OrderNumber: this is section 1 of the table")]
    [InlineData(
        "Chapter",
        "'ID':'2_1','ChapterTitle':'第一章 归港',\n'ChapterName':1",
        "ChapterName: 2_1 is a section of chapter 2, not of 1")]
    public void ACellIsReportedAtItsLine(string table, string row, string reason)
    {
        var file = $"tables/{table}.json";
        var problem = Assert.Single(_content.With(file, Quoted($"{{'Rows':[\n{{{row}}}]}}")).Build());

        // The build reports full paths, so the expected one is made full as well.
        Assert.Equal((Path.GetFullPath(_content.Source(file)), 3), (problem.File, problem.Line));
        // Many expected reasons stop early, so the advice that follows them can be reworded
        // without breaking the case.
        Assert.StartsWith(Quoted(reason), problem.Reason);
    }

    [Theory]
    [InlineData(
        "Chapter",
        "{'ID':'1_1','ChapterName':1,'ChapterTitle':'第一章 归港'},\n{'ID':'1_2','ChapterName':1}",
        "ChapterTitle: the section has no chapter: add \"ChapterTitle\": \"第一章 归港\", as 1_1 has")]
    [InlineData(
        "Chapter",
        "{'ID':'1_1','ChapterName':1,'ChapterTitle':'第一章 归港'},\n{'ID':'1_2','ChapterName':1,'ChapterTitle':'第一章'}",
        "ChapterTitle: chapter 1 is \"第一章 归港\" in 1_1: give both one name")]
    [InlineData(
        "Chapter",
        "{'ID':'1_1','ChapterTitle':'第一章','OrderNumber':1},\n{'ID':'1_2','ChapterTitle':'第一章','OrderNumber':1}",
        "OrderNumber: this is section 2 of the table, in the order it is played: write 2")]
    [InlineData(
        "Chapter",
        "{'ID':'1_1','ChapterTitle':'第一章','Update':0},\n{'ID':'1_2','ChapterTitle':'第一章','Update':1}",
        "Update: no player gets past 1_1, which is not released: move this section before it")]
    [InlineData(
        "Chapter",
        "{'ID':'1_1','ChapterTitle':'第一章'},\n{'ID':'1_1','ChapterTitle':'第一章'}",
        "ID \"1_1\" is already used at Chapter.json(2)")]
    [InlineData(
        "FurnitureLamp",
        "{'ID':'Lamp0001','Type':8},\n{'ID':'Lamp05','Type':8}",
        "ID: the shop knows a piece of this table by \"Lamp\" and a serial of four digits, such as Lamp0002, "
            + "and would")]
    [InlineData(
        "PlayerTop",
        "{'ID':'-1','Type':1},{'ID':'Top0001','Type':1},{'ID':'Top0002','Type':1},\n{'ID':'Top0003','Type':2}",
        "Type: the other rows of this table are of type 1")]
    public void ARowIsReportedBesideItsSisters(string table, string rows, string reason)
    {
        // Here the rows bring their own braces, unlike the single row of the theory above.
        var problem = Assert.Single(_content.With($"tables/{table}.json", Quoted($"{{'Rows':[\n{rows}]}}")).Build());

        Assert.Equal(3, problem.Line);
        Assert.StartsWith(Quoted(reason), problem.Reason);
    }

    [Fact]
    public void ATableThatTheGameDoesNotLoadIsReported()
    {
        // The row itself is well formed, leaving the table's name as the only thing to report.
        var problem = Assert.Single(_content.With("tables/Costumes.json", Quoted("{'Rows':[{'ID':'a'}]}")).Build());

        // Only the first two names of the list are checked, so a table that sorts after them can
        // be added freely.
        Assert.StartsWith("the game loads no table \"Costumes\": it loads ADChat, AtlasMap", problem.Reason);
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Lets the cases write JSON without escapes. Every apostrophe is turned, so neither a table's
    /// text nor an expected reason can contain a real one; quotes that are already double pass
    /// through unchanged.
    /// </summary>
    private static string Quoted(string text) => text.Replace('\'', '"');
}
