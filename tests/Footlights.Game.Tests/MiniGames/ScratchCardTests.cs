/*
 * Plays section 1_1 twice through to its scratch card in one running game. The first time the hint
 * must give way to rubbing and the card leads to the next section; the second time no hint appears
 * and the card leads back to the main page.
 */
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.MiniGames;

public sealed class ScratchCardTests
{
    [Fact]
    public void The_first_rub_wipes_through_the_hint_and_a_cleared_card_leads_to_the_next_section()
    {
        using var game = new DrivenGame().Start().GoHome().OpenChapters().TapSection("1_1").ReadComic().ReadStory();
        game.Wait(2.5).Shot("card-opening");
        Assert.Null(game.Sight.Find("ToMainBtn"));

        game.WaitForText("擦一擦").Wait(0.5).Shot("card-hint");
        Assert.True(game.Sight.Shows("台上不能全黑。\n两天"));
        // The short waits between moves let the game see the stroke at several points rather than
        // only at its end.
        game.Do("press 200 560").Do("move 520 520").Wait(0.1).Do("move 220 680").Wait(0.1)
            .Do("move 540 640").Wait(0.15);
        game.Shot("card-rubbing").Do("release").Wait(3);
        Assert.False(game.Sight.Shows("擦一擦") || game.Sight.Shows("继续"));

        // Too little to clear the card, unless the first rub counted.
        game.Drag(new(90, 850), new(660, 850)).Drag(new(90, 1000), new(660, 1000)).Wait(0.8).Shot("card-clearing");
        game.WaitForTarget("NextSectionBtn");
        game.Shot("card").Tap("NextSectionBtn").WaitForPage(PageNames.Story);
        Assert.Equal([PageNames.MainPage, PageNames.Story], game.Sight.Pages);

        game.Wait(8).Tap("ToChapterBtn").TapSection("1_1").ReadComic().ReadStory().WaitForTarget("ToMainBtn");
        Assert.False(game.Sight.Shows("擦一擦"));
        game.Tap("ToMainBtn").WaitForPage(PageNames.MainPage);
        // The first visit gives op 1, 3 and 4; the second, left through ToMainBtn, gives op 1 and
        // 5.
        Assert.Equal(
            ["op=1&xy=0&ab=1", "op=3&xy=0&ab=1", "op=4&xy=0&ab=1", "op=1&xy=0&ab=1", "op=5&xy=2&ab=1"],
            game.Analytics.Where(line => line.Contains("chapter_end")).Select(line => line.Split(' ')[1]));
    }
}
