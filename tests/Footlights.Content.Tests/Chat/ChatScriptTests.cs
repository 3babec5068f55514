/*
 * Builds short chat scripts and compares the rows written to the game's tables with lines of text.
 * Build writes the script and insists that no problem is reported, so Rows can then read the built
 * JSON, and FilledCells turns each row into its non-empty cells joined by spaces. Build therefore
 * has to run before Rows.
 */
using System.Text.Json.Nodes;

namespace Footlights.Content.Tests.Chat;

/// <summary>Small scripts, beside the rows that they should make.</summary>
public sealed class ChatScriptTests : IDisposable
{
    private readonly ContentFolder _content = new();

    [Fact]
    public void BranchesRejoinAndOnlyTheChatsOwnLeadFeelsThem()
    {
        // An option with a number of its own starts a new choice even straight after another: 晚安
        // #6 is not a fourth option of #2 but the row where the branches meet. 你猜（猜对有奖） keeps its
        // brackets because they hold no signed number.
        Build("""
            【消息】7 唐灿
            唐灿：在吗！ #1
            * 在。（+3） #2
                唐灿：太好了！ #3
                苏禾：说吧。（+1） #4
            * 不在。（-2）
            * 你猜（猜对有奖）
                * 猜 #5
                * 不猜
            * 晚安 #6
            * 再聊聊（+2）
                唐灿：好！ #7
            """);

        // The last four cells are the four leads' favours, with # between options. 唐灿 is the
        // second lead, so +3, -2 and nothing become 3#-2#0 in the second cell and zeros elsewhere.
        // 晚安 ends the chat, so its empty next ID leaves no text before 再聊聊.
        Assert.Equal(
            [
                "7_1 唐灿 2 在吗！ 7_2",
                "7_2 苏禾 1 在。 7_3 不在。 7_6 你猜（猜对有奖） 7_5 0#0#0 3#-2#0 0#0#0 0#0#0",
                "7_3 唐灿 2 太好了！ 7_4",
                "7_4 苏禾 1 说吧。 7_6 0 1 0 0",
                "7_5 苏禾 1 猜 7_6 不猜 7_6 0#0 0#0 0#0 0#0",
                "7_6 苏禾 1 晚安 再聊聊 7_7 0#0 0#2 0#0 0#0",
                "7_7 唐灿 2 好！",
            ],
            Rows("MaleLeadChat"));
    }

    [Fact]
    public void AnInsertedLineLeavesTheOtherIdsAlone()
    {
        Build("""
            【消息】7 程砚
            程砚：一。 #1
            程砚：插一句。 #3
            程砚：二。 #2
            """);

        // Rows stand in the order of the script and are chained by their next IDs, 7_1 to 7_3 to
        // 7_2, while each ID keeps the number written on its line.
        Assert.Equal(["7_1 程砚 2 一。 7_3", "7_3 程砚 2 插一句。 7_2", "7_2 程砚 2 二。"], Rows("MaleLeadChat"));
    }

    [Fact]
    public void EachKindGoesToItsTables()
    {
        // Chat 99 gives its price, section and title in a different order from chat 6, and its
        // cells still come out in the same columns.
        Build("""
            【剧情】1 闻叙
            闻叙：甲 #1
            【照片】2 程砚
            程砚：乙 #1
            【消息】3 梁渡
            梁渡：丙 #1
            【消息】4 梁渡
            【解锁】4_2 好感70
            梁渡：丁 #1
            【话题】5 梁渡
            【标题】天气
            【解锁】1_1
            梁渡：戊 #1
            【话题】6 唐灿
            【标题】邮包
            【解锁】2_10
            【价格】视频
            唐灿：己 #1
            【话题】99 闻叙
            【价格】60钻石
            【解锁】5_1
            【标题】三页
            闻叙：庚 #1
            【广告】1 唐灿
            * 看（+10） #1
                【视频】
            * 不看
            """);

        Assert.Equal(["1 LeadingMan3", "2 LeadingMan1"], Rows("StoryChatEvent"));
        Assert.Equal(["3 LeadingMan4 0", "4 LeadingMan4 4_2 70"], Rows("MaleLeadEvent"));
        // After the section come the kind of price and the amount: 3 and 0 with no price, 2 and 0
        // for a video, 1 and 60 for 60 diamonds.
        Assert.Equal(
            ["5 LeadingMan4 1_1 3 0 天气", "6 LeadingMan2 2_10 2 0 邮包", "99 LeadingMan3 5_1 1 60 三页"],
            Rows("FemaleLeadEvent"));
        Assert.Equal(["1_1 闻叙 2 甲", "3_1 梁渡 2 丙", "4_1 梁渡 2 丁"], Rows("MaleLeadChat"));
        Assert.Equal(["2_1 程砚 2 乙", "5_1 梁渡 2 戊", "6_1 唐灿 2 己", "99_1 闻叙 2 庚"], Rows("FemaleLeadChat"));
        Assert.Equal(["1_1 苏禾 1 看 AD 不看 0#0 10#0 0#0 0#0"], Rows("ADChat"));
    }

    public void Dispose() => _content.Dispose();

    private void Build(string script) => Assert.Empty(_content.With("chat/test.txt", script).Build());

    private IEnumerable<string> Rows(string table) =>
        _content.Json($"Table/{table}.json")["Rows"]!.AsArray().Select(FilledCells);

    /// <summary>
    /// Leaving out empty cells keeps the expected lines short, but a cell's place in a line then
    /// depends on which cells before it are filled. A null cell would throw here.
    /// </summary>
    private static string FilledCells(JsonNode? row) =>
        string.Join(' ', row!.AsObject().Select(cell => cell.Value!.ToString()).Where(text => text != ""));
}
