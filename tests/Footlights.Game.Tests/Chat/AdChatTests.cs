using Footlights.Game.Chat.Events;
using static Footlights.Game.Tests.Chat.ChatSteps;

namespace Footlights.Game.Tests.Chat;

public sealed class AdChatTests : IDisposable
{
    private const string VideoOption = "看视频";

    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("3_1", TangCan, 1, 1)]
    [InlineData("3_2", ChengYan, 1, 3)]
    [InlineData("4_1", WenXu, 2, 2)]
    public void Each_ad_chat_follows_its_leads_messages_and_pays_once(
        string nextSection, string lead, int messages, int adChat)
    {
        _game.SavedAt(nextSection).Start().GoHome().Tap("BtnSubButton");
        for (var played = 0; played < messages; played++)
        {
            _game.OpenChat(lead).ChatOn().Tap("Close");
        }

        var favour = _game.Wait(4).Shot($"leads-{lead}").Favour(lead);
        _game.OpenChat(lead).ChatOn(until: VideoOption).Shot($"chat-ad-{lead}").Tap(VideoOption);
        Assert.Equal(favour, _game.Favour(lead));
        _game.WatchToEnd().Tap("Close");
        Assert.Equal(favour + 10, _game.Favour(lead));
        Assert.Contains($"{favour + 10}", _game.Sight.Texts);
        Assert.Contains(_game.Analytics, line => line.StartsWith("vantor_male_chat_ad action=2"));
        Assert.NotEmpty(_game.Lines(lead, $"3#{adChat}"));
        Assert.True(_game.OpenChat(lead).Sight.Shows("今天先聊到这里"));
    }

    [Fact]
    public void An_ad_chat_survives_leaving_but_not_a_missing_video()
    {
        _game.SavedAt("3_1").WithPlayed(21).Start().GoHome().Tap("BtnSubButton");
        _game.OpenChat(TangCan).ChatOn(until: VideoOption).Tap("Close");
        Assert.Empty(_game.Lines(TangCan, "3#1"));

        _game.OpenChat(TangCan).ChatOn(until: VideoOption).Do("offline").Tap(VideoOption)
            .WaitForText("视频加载失败")
            .Shot("chat-video-missing");
        _game.Tap("Close").Stop();
        Assert.Equal(10, _game.Favour(TangCan));
        Assert.True(_game.Saved<EventDataSave>(nameof(ADEvent)).EventStateDict[1].Used);
    }
}
