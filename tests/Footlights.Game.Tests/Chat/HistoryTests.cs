/*
 * Starts the driven game on a saved history and judges what the contact's chat page draws from it.
 * The records must be saved before Start. The page's texts, sprites and spills are then read, as
 * it opens and again after one drag towards older lines.
 */
using Footlights.Game.Chat.History;
using static Footlights.Game.Tests.Chat.ChatSteps;

namespace Footlights.Game.Tests.Chat;

public sealed class HistoryTests
{
    [Fact]
    public void A_long_history_opens_at_its_end_scrolls_and_skips_what_the_script_has_lost()
    {
        var history = new ChatHistory();
        history.ChatHistoryRecord[LiangDu] = new()
        {
            ["2#81"] = [.. Enumerable.Repeat(new OptionRecord("81_2", ChatRecord.LeadLine), 5000)],
            ["1#41"] =
            [
                new("41_3", ChatRecord.Choice, Option: 1),
                new("41_99", ChatRecord.LeadLine),
                new("41_11", ChatRecord.Choice, Option: 2),
                new("41_13", ChatRecord.LeadLine),
                new("41_13", ChatRecord.EndMarker),
            ],
        };

        using var game = new DrivenGame().WithSaved(ChatHistory.NAME, history).WithPlayed(41);
        game.Start().GoHome().Tap("BtnContact").Tap(LiangDu).WaitForText("祝您一路顺风");
        Assert.True(game.Sight.Shows("自动短信还管吃饭"));
        Assert.Single(game.Probe.Sprites, "head_elvanne");

        game.Drag(new Vector2(375, 300), new Vector2(375, 1100));
        Assert.False(game.Sight.Shows("祝您一路顺风"));
        // Of 5000 equal records 6 to 10 may be shown, so a page that laid out the whole history
        // would fail here.
        Assert.InRange(game.Sight.Texts.Count(text => text.StartsWith("自己包的")), 6, 10);
        Assert.Empty(game.Probe.Spills);
    }
}
