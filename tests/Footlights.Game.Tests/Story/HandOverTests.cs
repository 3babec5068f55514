/*
 * Opens the level, comic and card pages by sending the notifications that a story would otherwise
 * lead to. The constructor sets up the UI manager and the image loader, which has to come before
 * any test sends its event. Each test then plays some time and looks at what is on the screen; two
 * of them name pictures that do not exist, and expect the way onward all the same.
 */
using Footlights.Engine.Mvc;
using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Comics;
using Footlights.Game.Tests.MiniGames;

namespace Footlights.Game.Tests.Story;

/// <summary>The pages on either side of a story, opened with no story played and no chapter list below.</summary>
public sealed class HandOverTests : MiniGameTest
{
    public HandOverTests()
    {
        new SceneObject(UIManager.NAME).Add<UIManager>();
        new InitUIManagerCommand().Execute(new Notification(""));
        new InitImageLoaderManagerCommand().Execute(new Notification(""));
    }

    [Fact]
    public void A_graded_section_that_follows_a_card_is_the_current_one_and_shows_its_rewards()
    {
        var chapters = GameFacade.Instance.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME);
        // Makes 2_1 current first, so that finding 2_2 below proves that the finished card moved
        // the player on.
        chapters.StartSection("2_1");
        GameFacade.Instance.SendNotification(
            SmearCompleteEvent.NAME, new SmearCompleteEvent(ChapterTable.Loaded.GetValue("2_1")));
        Play(1);

        Assert.Equal("2_2", chapters.CurrentSection);
        Assert.Contains("金币X100", Sight.Take().Texts);
    }

    [Fact]
    public void A_comic_that_cannot_be_loaded_still_offers_the_story()
    {
        // The section is made by hand, so only its comic is wrong and the loaded table stays as it
        // was.
        var section = new ChapterTableItem { ID = "1_1", LevelId = "1_1", VerticalComic = "ui_comic_lost" };
        GameFacade.Instance.SendNotification(ShowVerticalComicEvent.NAME, new ShowVerticalComicEvent(section));
        Play(2);

        Assert.NotNull(Sight.Take().Find("EnterBtn"));
    }

    [Theory]
    [InlineData("", "card_1_1")]
    [InlineData("card_title_1_1", "")]
    [InlineData("card_title_1_1", "card_lost")]
    public void A_card_whose_picture_cannot_be_loaded_still_offers_the_next_section(string title, string picture)
    {
        // Changes the loaded card in place, before the event that shows it. The cases are a
        // missing title, a missing picture and a picture with a name that leads nowhere.
        var card = TableManager.GetTable<SmearTable>()!.GetValue(1)!;
        (card.Title, card.TextureName) = (title, picture);
        GameFacade.Instance.SendNotification(
            SmearShowEvent.NAME, new SmearShowEvent(ChapterTable.Loaded.GetValue("1_1")));
        Play(1);

        Assert.NotNull(Sight.Take().Find("NextSectionBtn"));
    }
}
