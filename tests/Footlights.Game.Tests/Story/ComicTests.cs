using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Story;

public sealed class ComicTests
{
    [Fact]
    public void A_comic_leads_to_its_story_once_read_and_only_the_first_has_the_hint()
    {
        using var game = new DrivenGame().Start().GoHome().OpenChapters().Shot("chapters-new").TapSection("1_1");
        game.WaitForText("向上滑动").Wait(0.5).Shot("comic-hint").Tap("Guide").Wait(3).Shot("comic");
        Assert.True(game.Sight.Shows("从侧面看的"));
        Assert.Null(game.Sight.Find("EnterBtn"));

        game.Do("wheel 375 600 -60").WaitForText("进入故事");
        Assert.Null(game.Sight.Find("EnterBtn"));
        game.Wait(2).Shot("comic-end").Tap("EnterBtn").WaitForPage(PageNames.Story);
        Assert.Equal([PageNames.MainPage, PageNames.Story], game.Sight.Pages);

        // Soon enough for the comic to come from the pool, scrolled to its end.
        game.Wait(5).Tap("ToChapterBtn").TapSection("1_1").Wait(3);
        Assert.True(game.Sight.Shows("从侧面看的"));
        Assert.False(game.Sight.Shows("向上滑动") || game.Sight.Shows("进入故事"));
        game.ReadComic();
    }

    [Fact]
    public void After_a_replayed_comic_the_ways_out_wait_only_for_the_first_line_to_be_written()
    {
        using var game = new DrivenGame().SavedAt("2_2").Start().GoHome().OpenChapters();
        // From the chapter list, and back to it: the second time, the story's objects come from the pool.
        foreach (var (button, page) in new[] { ("ToChapterBtn", PageNames.Chapter), ("ToHomeBtn", PageNames.MainPage) })
        {
            // The buttons come with the background, while the first line is still being typed.
            game.TapSection("2_1").ReadComic().Tap(button);
            Assert.Equal(PageNames.Story, game.TopPage);

            game.WaitFor(_ => game.Probe.Sprites.Contains("story_cue"), "the first line", seconds: 3).Tap(button);
            Assert.Equal(page, game.TopPage);
        }
    }
}
