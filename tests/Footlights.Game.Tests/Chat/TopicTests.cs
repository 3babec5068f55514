/*
 * Plays the topics that a lead's chat page offers, and checks what replays, the floor at zero,
 * unlocking and a crash do to favour and to filed lines. OpenTopics prepares the save, starts the
 * game and ends on the topic list, and ScrollTopics brings the lower topics into view. A topic's
 * last gain is kept in EventGoodFeeling and taken back when the topic is played again.
 */
using Footlights.Game.Chat.Events;
using Footlights.Game.Shell;
using static Footlights.Game.Tests.Chat.ChatSteps;

namespace Footlights.Game.Tests.Chat;

public sealed class TopicTests : IDisposable
{
    private const string LunchBox = "饭盒还没还你";
    private const string Scar = "眉毛上的疤";
    private const string Tune = "那首曲子叫什么";

    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_replay_replaces_what_the_topic_last_gained()
    {
        OpenTopics("2_1").Tap(LunchBox).Reply("梁大哥").Reply("害你饿了").ChatOn().Tap("WatchADConfirm").WatchToEnd();
        Assert.True(_game.Tap("Close").Wait(1.3).Sight.Shows("+8"));
        Assert.Contains("18", _game.Wait(2.5).Sight.Texts);
        var firstPlay = _game.Lines(LiangDu, "2#81");

        // Left half-way, the replay leaves no trace.
        _game.OpenChat(LiangDu).Tap(LunchBox);
        // Opening the replay takes back the first play's gain of 8 from 18 before any reply is
        // given.
        Assert.Equal(10, _game.Favour(LiangDu));
        _game.Reply("梁大哥").Reply("褶子捏得真齐").Tap("Close");
        // Closing half-way puts back the 8, and the first play's lines with it.
        Assert.Equal(18, _game.Favour(LiangDu));
        Assert.Equal(firstPlay, _game.Lines(LiangDu, "2#81"));

        // With another chat filed after it, the replay still ends on its own last line.
        _game.OpenChat(LiangDu).Tap("十三年前那班船").ChatOn().Tap("Close");
        // Favour without this topic: the current value, which includes the other chat's gain, less
        // the 8 of the first play.
        var without = _game.Favour(LiangDu) - 8;
        _game.OpenChat(LiangDu).Tap(LunchBox).ChatOn();
        Assert.True(_game.Sight.Shows("那就先欠着"));

        // It lost 2, and the video gives a flat 5.
        _game.Tap("WatchADConfirm").WatchToEnd().Tap("Close");
        // The replay's net gain is -2 + 5 = 3, and that replaces the 8 in the record.
        Assert.Equal((without + 3, 3), (_game.Favour(LiangDu), _game.History().EventGoodFeeling[81]));
        Assert.Contains($"{without + 3}", _game.Sight.Texts);
    }

    [Fact]
    public void The_floor_at_zero_never_pays()
    {
        _game.WithFavour(LiangDu, 1);
        OpenTopics("1_2").Tap(LunchBox).Reply("梁大哥").Reply("多少钱").Wait(1.5);
        Assert.True(_game.Sight.Shows("梁渡对你的好感度-2"));
        // The message names the full loss of 2, but favour goes from 1 to 0 and no lower.
        Assert.Equal(2, _game.Sight.Texts.Count(text => text == "0"));
        Assert.Equal(1, _game.Tap("Close").Favour(LiangDu));

        _game.OpenChat(LiangDu).Tap(LunchBox).ChatOn().Tap("Close").Wait(4);
        Assert.Contains("0", _game.Sight.Texts);
        // The finished play really took only 1, so replaying gives back 1. Giving back the
        // announced 2 would make 2, a profit from losing.
        Assert.Equal(1, _game.OpenChat(LiangDu).Tap(LunchBox).Favour(LiangDu));
    }

    [Fact]
    public void A_video_unlocks_one_play_and_diamonds_unlock_for_good()
    {
        OpenTopics("5_1").Wait(0.2).Shot("chat-topics");
        Assert.Null(_game.Sight.Find(Tune));
        ScrollTopics().Shot("chat-topics-locked").Tap(Scar).Tap("BtnPurchase").WatchToEnd().Reply("唐灿说").Tap("Close");
        _game.OpenChat(LiangDu);
        // The video paid for one play, so the same topic asks for payment again.
        ScrollTopics().Tap(Scar).WaitForPage(PageNames.UnlockPaymentItem).Tap("BtnCancel");

        Assert.Contains("60", _game.WaitForTarget(Tune).Text);
        _game.Tap(Tune).Tap("BtnPurchase").Reply("海滩上那首曲子").Tap("Close").Tap("Close");
        // The balance left once the price of 60 is paid.
        Assert.Contains("240", _game.Sight.Texts);
        Assert.True(_game.Stop().Saved<EventDataSave>(nameof(FemaleLeadEvent)).EventStateDict[86].Buy);

        // The account owns it, even if the save has lost the purchase.
        _game.WithSaved(nameof(FemaleLeadEvent), new EventDataSave());
        OpenTopics("5_1");
        // A price of 60 on the topic would mean that it was locked again.
        Assert.DoesNotContain("60", ScrollTopics().WaitForTarget(Tune).Text);
        _game.Tap(Tune).Reply("海滩上那首曲子");
    }

    [Fact]
    public void Closing_the_list_removes_nothing()
    {
        // A power cut leaves the first topic's lines without an end.
        OpenTopics("1_2").Tap(LunchBox).Reply("梁大哥").Stop(crash: true);
        // The interrupted topic has its first line and no end marker; opening and closing the list
        // must leave that line in place.
        Assert.Equal(["81_1"], OpenTopics("1_2").Tap("Close").Lines(LiangDu, "2#81"));
    }

    /// <summary>
    /// The save is set before Start, so a game already running must be stopped first. Favour set by
    /// the caller beforehand is kept.
    /// </summary>
    private DrivenGame OpenTopics(string section) =>
        _game.SavedAt(section).WithPlayed(41, 42, 45).Start().GoHome().Tap("BtnSubButton").OpenChat(LiangDu);

    private DrivenGame ScrollTopics() => _game.Drag(new Vector2(300, 1290), new Vector2(300, 980));
}
