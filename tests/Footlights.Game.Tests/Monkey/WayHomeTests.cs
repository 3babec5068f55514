using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Monkey;

/// <summary>
/// The monkey's way home leaves a page by its back arrow or its home button, however its luck falls among the cells in
/// front: a seed once tapped the chapter list's locked sections forty times, and never its back arrow.
/// </summary>
public sealed class WayHomeTests
{
    [Fact]
    public void Leaves_a_story_and_the_list_that_the_story_reopened()
    {
        using var game = new DrivenGame().Start().GoHome().OpenChapters().TapSection("1_1").ReadComic().Wait(5);
        Assert.Equal(1, game.FindHome(new NeverFirst()));

        game.OpenChapters().TapSection("1_1").ReadComic().Wait(5).Tap("ToChapterBtn").WaitForPage(PageNames.Chapter);
        Assert.Equal(1, game.FindHome(new NeverFirst()));
    }

    [Theory]
    [InlineData("BtnContact", PageNames.Contact)]
    [InlineData("BtnSubButton", PageNames.MaleLead)]
    public void Leaves_a_page_of_home_by_its_back_arrow(string entrance, string page)
    {
        using var game = new DrivenGame().Start().GoHome();
        // A lead's first message comes as a note over the top of the screen, and the arrow shows once it has gone.
        game.Tap(entrance).WaitForPage(page).WaitFor(sight => sight.Find("notification") is null, "the note to go");
        Assert.Equal(1, game.FindHome(new NeverFirst()));
    }

    /// <summary>Never picks the first of what is in front, as that seed's luck fell.</summary>
    private sealed class NeverFirst : Random
    {
        private int _picks;

        public override int Next(int maxValue) => 1 + (_picks++ % (maxValue - 1));
    }
}
