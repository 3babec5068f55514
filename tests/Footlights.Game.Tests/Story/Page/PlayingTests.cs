/*
 * Plays small tables of rows on the story page and checks how batches run: typing, choices,
 * entrances, props and mini-games. Begin starts a section, Play lets time pass, and Tap presses a
 * node and then plays on. The results are read from Words, OnStage, Outcomes, which gains an entry
 * as each batch ends, and HasLeft, which turns true when the chapter list is asked for.
 */
using Footlights.Game.Story.Dialogue;
using Footlights.Game.Story.Flow;
using Footlights.Game.Story.Script;
using static Footlights.Game.Story.Script.StoryAssetTypeDef;
using static Footlights.Game.Tests.Story.Page.Rows;

namespace Footlights.Game.Tests.Story.Page;

public sealed class PlayingTests : StoryPageTest
{
    [Fact]
    public void A_short_line_shows_at_once_and_a_long_one_is_typed_however_the_player_taps()
    {
        // The long line has 25 characters, enough to be caught half written.
        var (brief, lengthy) = (Line("吃了没？").Id("brief"), new string('潮', 25));
        Begin(Background(), brief, brief.Hiding(), Line(lengthy));
        Play(0.5);
        Assert.Equal(["吃了没？"], Words);

        Tap("Page", thenWait: 1.2);
        // This tap comes 1.2 seconds into the typing and must not complete the line: just after it
        // only 11 to 14 of the 25 characters may be out.
        Tap("Page", thenWait: 0.02);
        Assert.InRange(Assert.Single(Words).Length, 11, 14);
        Assert.False(View.TapCue.IsActive);

        Play(1.2);
        Assert.Equal([lengthy], Words);
        Assert.True(View.TapCue.IsActive);

        Assert.False(HasLeft);
        Tap("Page");
        Assert.True(HasLeft, "The table has no more rows.");
    }

    [Fact]
    public void A_choice_answers_once_however_often_its_box_is_used_and_its_jumps_are_paid()
    {
        // The second option of each choice jumps to the row that hides its box. The first leads to
        // r1, the id that Begin gives to the line at index 1, so taking the second skips that
        // line.
        var (first, second, third) = (Choice("a", to: "x"), Choice("b", to: "y"), Choice("c", to: "z"));
        Begin(
            first,
            Line("跳过"),
            first.Hiding().Id("x").With(row => row.LeadingMan1 = -4),
            second,
            second.Hiding().Id("y").With(row => row.LeadingMan2 = 5),
            third,
            third.Hiding().Id("z"),
            Favour(20),
            Line("完"));
        Play(0.5);
        // A tap on the page is no answer, so both options must still be there.
        Tap("Page");
        Assert.Equal(["留", "走"], Words);

        var heard = new List<int>();
        View.DialogueSelectEvent += heard.Add;
        Tap("走");
        Tap("走");
        Tap("走", thenWait: 3);
        Assert.Equal([1, 1], heard);
        Assert.Equal(["完"], Words);

        Game.RetrieveProxy<StoryProxy>(StoryProxy.NAME).StoryFinish();
        Reload();
        // Each lead starts at 10. The first loses 4 on row x, the second gains 5 on row y and 20
        // from the favour row, which makes 35, and the third is untouched.
        Assert.Equal([6, 35, 10], "123".Select(lead => Player.RetrieveMaleActorFavorPoint($"LeadingMan{lead}")));

        static StoryTableItem Choice(string id, string to) => Show(Select).Id(id).Waits()
            .With(row => (row.Option1, row.Option1NextId, row.Option2, row.Option2NextId) = ("留", "r1", "走", to));
    }

    // Each case has a bust of its own, which no other test shows, so that it takes frames to load.
    [Theory]
    [InlineData("ui_bust_doravik_calm", false)]
    [InlineData("ui_bust_tevirlo_smile", true)]
    public void A_batch_sets_off_once_it_is_all_built_and_nothing_in_it_goes_back(string asset, bool isLineFirst)
    {
        var said = Line("夏至。").Id("said");
        var bust = Show(Bust, asset, StoryAnimTypeDef.MoveIn).With(row => (row.AnimTime, row.PosX) = (0.25f, 200));
        var line = Line("过了灯塔有股横流。").With(row => row.AnimTime = 0.12f);
        var (first, joined) = isLineFirst ? (line, bust) : (bust, line);
        (first.WaitClick, joined.WaitClick, joined.JoinAnim) = (0, 1, 1);
        // The first of the pair does not wait for a click and the second joins its animation, so a
        // single tap hides the old line and brings on both, in either order.
        Begin(Background(), said, said.Hiding(), first, joined);
        Play(0.5);
        // Keeps hold of the old line's box, whose fading out would otherwise be mixed with the new
        // line's fading in.
        var saidBox = OnStage.Single(node => node.Find<DialogueNormal>() is not null);

        // No time is played after the tap, so the samples begin with the very first frame.
        Tap("Page", thenWait: 0);
        var (slide, fade) = (new List<float>(), new List<float>());
        // Thirty frames of 0.02 seconds make 0.6, which leaves room for loading beside the slide
        // of 0.25 and the fade of 0.12.
        for (var frame = 0; frame < 30; frame++)
        {
            Play(0.02);
            var shown = OnStage.Where(node => node.Name == bust.AssetName).Select(node => node.Transform.X);
            // Adds nothing while the bust is not yet on the stage, and one position a frame after
            // that.
            slide.AddRange(shown.TakeLast(1));
            fade.AddRange(OnStage.Where(node => node != saidBox && node.Find<DialogueNormal>() is not null)
                .Select(node => node.Get<CanvasGroup>().Alpha));
        }

        // Frame by frame, from where each entrance begins.
        Assert.Equal([.. slide.Order()], slide);
        // A list that equals its sorted self never falls, so an entrance that started over would
        // show here.
        Assert.Equal([.. fade.Order()], fade);
        Assert.Equal(200, slide[^1], 0.01f);
        Assert.Equal(1, fade[^1]);
    }

    [Theory]
    [InlineData(StoryAnimTypeDef.ScaleIn)]
    [InlineData(StoryAnimTypeDef.MoveIn)]
    public void A_mirrored_bust_arrives_mirrored(StoryAnimTypeDef entrance)
    {
        Begin(Show(Bust, "ui_bust_maroden_calm", entrance).With(row => row.AssetArg1 = 1));
        Play(0.5);

        var bust = Assert.Single(OnStage).Transform;
        // The mirror is the negative X scale, which an entrance ending at a scale of 1 would undo.
        // The row's PosY of 300 becomes -300 on the stage.
        Assert.Equal((new Vector2(-1, 1), new Vector2(375, -300)), (bust.Scale, bust.AnchoredPosition));
    }

    [Theory]
    [InlineData(InteractableClick)]
    [InlineData(MiniGame)]
    public void An_answer_that_comes_while_the_batch_still_plays_is_kept_for_its_end(StoryAssetTypeDef kind)
    {
        var slow = Line("慢慢地，一个字一个字地说。", Aside).Id("slow");
        Begin(Show(kind, Plaything.Address), slow, slow.Hiding(), Line("然后"), Line("太远了"));
        Play(0.4);
        Tap(Plaything.Address, thenWait: 0.1);
        // The plaything has been tapped, but the slow line is still being typed, so the batch has
        // not ended.
        Assert.Empty(Outcomes);

        Play(2);
        // The kept answer brings on the next line with no further tap. It counts once, or the line
        // after it would show too.
        Assert.Equal(["然后"], Words);
    }

    [Fact]
    public void A_prop_and_then_its_page_hold_the_story_and_a_game_hides_the_back_buttons()
    {
        var prop = Show(InteractableClick, Plaything.Address).Id("prop").Waits();
        var game = Show(MiniGame, Plaything.Address).Id("game").Waits();
        Begin(Background(), prop, Show(InteractableCompleted).Waits(), prop.Hiding(), game, game.Hiding(), Line("完"));
        Play(0.5);
        // The prop is waiting for its own tap, so tapping the page must not end another batch.
        Tap("Page");
        Assert.Single(Outcomes);

        // The tap on the prop starts the row that waits for the prop's page. That one ignores the
        // page as well, until HandBack delivers the notification.
        Tap(Plaything.Address);
        Tap("Page");
        Assert.Equal(2, Outcomes.Count);

        HandBack("DRESS");
        Play(0.5);
        Assert.False(View.ToHomeBtn.IsRunning);

        Tap(Plaything.Address);
        Assert.Equal(["完"], Words);
        Assert.True(View.ToHomeBtn.IsRunning);
        Assert.DoesNotContain(OnStage, shown => shown.Name == Plaything.Address);
    }
}
