/*
 * Plays message chats through the driven game and follows their favour, their filed lines and
 * their toasts. Each test prepares its save before Start, taps its way to a chat, and then reads
 * either the page or the saved state. Favour stands at 10 unless a test sets it, so 13 means that
 * the first reply has paid its 3. xUnit makes a new instance, and so a new game, for each test.
 */
using Footlights.Game.Shell;
using static Footlights.Game.Tests.Chat.ChatSteps;

namespace Footlights.Game.Tests.Chat;

public sealed class MessageTests : IDisposable
{
    private const string Toast = "发来一条消息";
    private const string Typing = "对方正在输入";

    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_message_is_announced_paced_doubled_by_a_video_and_kept()
    {
        _game.Start().GoHome().Tap($"梁渡{Toast}").Wait(1.3).Shot("chat-typing");
        Assert.True(_game.Sight.Shows(Typing));
        // The line is still absent 1.3 s after the tap and shown by 1.7 s; the next one comes
        // between 2.6 and 3.0 s after that.
        Assert.False(_game.Sight.Shows("鸥湾轮渡提醒您"));
        Assert.True(_game.Wait(0.4).Sight.Shows("鸥湾轮渡提醒您"));
        Assert.False(_game.Sight.Shows(Typing));
        Assert.False(_game.Wait(2.6).Sight.Shows("船上没有小卖部"));
        Assert.True(_game.Wait(0.4).Sight.Shows("船上没有小卖部"));

        // A second tap on an option must not count.
        var option = _game.WaitForTarget("请问船准点吗");
        // The target is looked up once and tapped twice. If both taps counted, favour would rise
        // past the 13 expected below.
        _game.Shot("chat-options").Tap(option).Tap(option).Wait(1.3).Shot("chat-favour");
        Assert.True(_game.Sight.Shows("梁渡对你的好感度+3"));
        Assert.Equal(13, _game.Favour(LiangDu));

        _game.WaitForTarget("不是玩");
        Assert.Single(_game.Sight.Targets, target => target.Name.StartsWith("SelectButton"));
        _game.ChatOn().Wait(0.5).Shot("chat-video-offer").Tap("WatchADConfirm").WatchToEnd();
        // The video pays the chat's 3 a second time: 10 + 3 + 3.
        Assert.Equal(16, _game.Favour(LiangDu));
        Assert.Contains("16", _game.Sight.Texts);
        Assert.Equal([PageNames.MainPage], _game.Tap("Close").Sight.Pages);

        _game.Restart().GoHome().Wait(1);
        Assert.False(_game.Sight.Shows(Toast));
        _game.Tap("BtnContact").Tap(LiangDu).WaitForText("祝您一路顺风").Shot("chat-history");
        Assert.True(_game.Sight.Shows("请问船准点吗"));
        Assert.Null(_game.Sight.Find("WatchADConfirm"));
        _game.Tap("Close").Tap(ChengYan).WaitForText("还没有聊天记录").Shot("chat-empty");
    }

    [Fact]
    public void Leaving_or_quitting_half_way_undoes_the_chat_and_offers_it_again()
    {
        _game.Start().GoHome().Tap("BtnContact").Wait(6).Shot("contacts");
        Assert.Equal(["0个对话", "0个对话", "0个对话", "1个对话"], _game.Sight.Texts.Where(text => text.EndsWith("个对话")).Order());

        _game.Tap(LiangDu).Reply("请问船准点吗").Tap("Close");
        Assert.Equal(10, _game.Favour(LiangDu));
        // Closing before the end takes back both the reply's 3 and the lines filed so far; Stop
        // must do the same below.
        Assert.Empty(_game.Lines(LiangDu, "1#41"));

        _game.Tap(LiangDu).Reply("请问船准点吗").Stop();
        Assert.Equal(10, _game.Favour(LiangDu));
        Assert.Empty(_game.Lines(LiangDu, "1#41"));

        // Quitting a finished chat, on the other hand, undoes nothing.
        _game.Start().GoHome().Tap("BtnContact").Tap(LiangDu).Reply("请问船准点吗").ChatOn().Stop();
        Assert.Equal(13, _game.Favour(LiangDu));
        // This path goes from 41_3 straight to 41_8. The last id comes twice because the end
        // marker is filed under the id of the closing line.
        Assert.Equal(
            ["41_1", "41_2", "41_3", "41_8", "41_9", "41_10", "41_11", "41_12", "41_13", "41_13"],
            _game.Lines(LiangDu, "1#41"));
    }

    [Fact]
    public void A_toast_opens_its_chat_over_any_page_but_another_chat()
    {
        _game.SavedAt("2_1").Start().GoHome().WaitForText($"程砚{Toast}");
        _game.Tap("BtnSubButton").OpenChat(LiangDu).Tap(Toast).Reply("请问船准点吗");
        // The toast was tapped inside another chat and did not leave it: the reply paid the lead
        // whose chat was open, and the toast's sender got neither favour nor a record.
        Assert.Equal((10, 13), (_game.Favour(ChengYan), _game.Favour(LiangDu)));
        Assert.Equal([LiangDu], _game.History().ChatHistoryRecord.Keys);

        // The last chat was entered from the leads' page, but this one returns home.
        _game.Tap("Close").Tap("Close").Tap($"唐灿{Toast}").WaitForPage(PageNames.Chat).Tap("Close");
        Assert.Equal([PageNames.MainPage], _game.Sight.Pages);
        Assert.True(_game.Sight.Shows("新消息"));

        // And this one to the leads' page, which turns to him and counts from his own favour.
        _game.Tap("BtnContact").Tap("Close").Tap("BtnSubButton").Tap($"梁渡{Toast}").Reply("请问船准点吗").ChatOn();
        _game.Tap("Close").Wait(1.3).Shot("leads-gain");
        Assert.True(_game.Sight.Shows("+3") && _game.Sight.Shows("渡轮船长"));
        // The number on the page lags behind the save: 1.3 s after closing, his still reads 10
        // beside another 10, and 2.5 s later it has counted up to 13.
        Assert.Equal(2, _game.Sight.Texts.Count(text => text == "10"));
        Assert.Contains("13", _game.Wait(2.5).Sight.Texts);
    }

    [Theory]
    [InlineData(69, false)]
    [InlineData(70, true)]
    public void A_message_waits_for_its_favour(int favour, bool isWaiting)
    {
        _game.WithFavour(ChengYan, favour).SavedAt("5_1").WithPlayed(11, 12, 15).Start().GoHome().Tap("BtnSubButton");
        // 69 and 70 lie on the two sides of the threshold, and the button's text holds a 1 when a
        // message waits.
        Assert.Equal(isWaiting, _game.WaitForTarget("ChatButton").Text.Contains('1'));
    }
}
