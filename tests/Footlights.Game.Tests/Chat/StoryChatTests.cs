/*
 * Plays the chat that a story section opens when a photo is shared, and checks its favour while it
 * runs, after it is abandoned and after it ends. The section's last gain is kept in
 * StoryGoodFeeling, and a new play replaces it instead of adding to it.
 */
using Footlights.Game.Chat.History;
using static Footlights.Game.Tests.Chat.ChatSteps;

namespace Footlights.Game.Tests.Chat;

public sealed class StoryChatTests : IDisposable
{
    private readonly DrivenGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_photo_chat_keeps_its_photo_and_pays_at_its_end_in_place_of_its_last_play()
    {
        // He has a saved chat, and this one gained 3 when the section was last read.
        var history = new ChatHistory { StoryGoodFeeling = { [3] = 3 } };
        history.ChatHistoryRecord[ChengYan] = new() { ["1#11"] = [new("11_1", ChatRecord.LeadLine)] };
        _game.SavedAt("5_1").WithSaved(ChatHistory.NAME, history);

        SharePhoto().Reply("给你看看我家").WaitForText("在放大").Shot("chat-photo");
        // The page leaves out the last play's gain at once: 10 - 3 = 7.
        Assert.Contains("7", _game.Sight.Texts);
        Assert.Contains(_game.Probe.Sprites, string.IsNullOrEmpty);
        Assert.Null(_game.Sight.Find("Close"));

        Assert.Contains("11", _game.Reply("好看吗").Sight.Texts);
        // The 11 was only on the page; stopping half-way leaves the saved 10.
        Assert.Equal(10, _game.Stop().Favour(ChengYan));

        SharePhoto().Reply("给你看看我家").Reply("当我没发").ChatOn().Wait(0.1).Shot("chat-photo-over");
        // This play lost 2, so the end saves 7 - 2 = 5 and records -2 as the section's gain.
        Assert.Equal((5, -2), (_game.Favour(ChengYan), _game.History().StoryGoodFeeling[3]));
        Assert.Contains("5", _game.Sight.Texts);
        Assert.Equal(["1#11"], _game.History().ChatHistoryRecord[ChengYan].Keys);
        _game.Tap("ToStory").WaitForStory();
    }

    /// <summary>
    /// Starts the game itself, so a running game has to be stopped before a second call.
    /// </summary>
    private DrivenGame SharePhoto() => _game.Start().GoHome().OpenChapters().TapSection("5_1")
        .ReadToHandOff("ui_prop_camera").OpenProp().Tap("BtnScreenshot").ShareWith("程砚");
}
