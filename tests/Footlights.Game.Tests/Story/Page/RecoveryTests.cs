/*
 * Plays rows and moments that a story should survive: rows that cannot be played, ids that occur
 * twice, sections cleared or restarted midway, and a hand-back that nobody waits for. The two
 * dictionaries hold the bad rows by name, and the theories receive only the names and look the
 * rows up. A bad row must be reported or passed over, and the player must still be able to go on
 * or leave.
 */
using Footlights.Game.Story.Script;
using static Footlights.Game.Story.Script.StoryAssetTypeDef;
using static Footlights.Game.Tests.Story.Page.Rows;

namespace Footlights.Game.Tests.Story.Page;

public sealed class RecoveryTests : StoryPageTest
{
    /// <summary>
    /// Each key is both the name of a case and the text that its error must contain. The id in some
    /// of them is the one that the test gives to the row.
    /// </summary>
    private static readonly Dictionary<string, StoryTableItem> BadRows = new()
    {
        ["asset type error, id:bad, asset type:99"] = Show((StoryAssetTypeDef)99),
        ["not find target, id:bad,target:gone"] = Line("").Id("gone").Hiding(),
        ["ui_bust_nobody"] = Show(Bust, "ui_bust_nobody"),
        ["Value null or empty :imageName"] = Show(StoryAssetTypeDef.Image),
        ["Interactive show no type:7"] = Show(InteractableClick, Plaything.Address, StoryAnimTypeDef.Shake),
        ["no good feeling value"] = Favour(0),
        ["addValue"] = Favour(201),
    };

    /// <summary>Rows that the story waits on, which cannot be played, and the rows that they need after them.</summary>
    private static readonly Dictionary<string, StoryTableItem[]> BadWaits = new()
    {
        ["a line of no kind"] = [Line("没演到").With(row => row.AssetType = 0)],
        ["a line of no action"] = [Line("没演到").With(row => row.ActionType = 99)],
        ["a choice of no action"] =
        [
            Show(Select).Waits().With(row => (row.ActionType, row.Option1, row.Option1NextId) = (99, "留", "after")),
            Line("没选到"),
        ],
        ["a prop of no action"] =
        [
            Show(InteractableClick, Plaything.Address).Waits().With(row => row.ActionType = 99),
            Show(InteractableCompleted).Waits(),
        ],
    };

    /// <summary>
    /// Only the keys are passed as theory data, so each case is listed under its error.
    /// </summary>
    public static TheoryData<string> Errors => [.. BadRows.Keys];

    public static TheoryData<string> Waits => [.. BadWaits.Keys];

    [Theory]
    [MemberData(nameof(Errors))]
    public void A_row_that_cannot_be_played_is_passed_over_and_the_rest_of_its_batch_plays(string error)
    {
        // The bad row does not wait for a click, so the line after it belongs to the same batch
        // and has to play despite the error.
        Begin(BadRows[error].Id("bad"), Line("还在演"), Line("接着演"));
        Play(0.5);
        Assert.Contains(error, Assert.Single(Outcomes));
        // This also holds for an empty list: a row may be reported without an exception, but
        // whatever was thrown must concern it.
        Assert.All(Engine.TakeExceptions(), thrown => Assert.Contains(error, thrown));
        Assert.Equal(["ui_story_dialogue_node"], OnStage.Select(shown => shown.Name));
        Assert.Equal(["还在演"], Words);

        Tap("Page");
        Assert.Contains("接着演", Words);

        Tap("ToChapterBtn");
        Assert.True(HasLeft);
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_story_that_waits_on_a_row_that_cannot_be_played_goes_on_by_a_tap(string bad)
    {
        // The last line is named because the choice of no action has it as the target of its only
        // option.
        Begin([Line("开场"), .. BadWaits[bad], Line("接着演").Id("after")]);
        Play(0.5);
        Tap("Page");
        // The cue shows that the story has not stuck on the bad row, although its box or prop
        // never appeared.
        Assert.True(View.TapCue.IsActive, "A tap goes on.");
        Assert.Contains("开场", Words);

        Tap("Page", thenWait: 1);
        Assert.Contains("接着演", Words);
        // In the case of the choice, the tap follows the option's target and jumps over the line
        // in between.
        Assert.DoesNotContain("没选到", Words);
        Assert.False(HasLeft);
    }

    [Fact]
    public void A_row_doubled_in_the_table_is_played_twice_and_no_more()
    {
        // Finding the next row by id alone would lead from the second row back to the place after
        // the first, and the story would never reach its last line.
        Begin(Line("一").Id("twice"), Line("一").Id("twice"), Line("二"));
        Play(0.5);
        Tap("Page");
        Tap("Page");
        Assert.Equal(["一", "一", "二"], Words);

        Tap("Page");
        Assert.True(HasLeft, "The table has no more rows.");
    }

    [Theory]
    [InlineData(0.08)] // sliding in
    [InlineData(0.6)] // counting
    [InlineData(2.3)] // sliding out
    public void A_pop_up_that_was_cleared_away_serves_the_next_section_whole(double clearedAfter)
    {
        // The slow slide of 0.5 seconds lets the three cases clear the pop-up while it enters,
        // counts or leaves.
        Begin(Favour(50).With(row => row.AnimTime = 0.5f));
        Play(clearedAfter);
        Begin(Favour(30).With(row => row.AnimTime = 0));
        Play(1.3);

        // The row's own PosX, and not a place where the interrupted slide had left the pop-up.
        Assert.Equal(375, Assert.Single(OnStage).Transform.X);
        Assert.Contains("30", Words);

        Play(0.5);
        Assert.Empty(OnStage);
        Assert.True(View.IsBare, "The pop-up has gone back to the pool, and is no longer the page's to release.");
    }

    [Fact]
    public void A_section_that_restarts_while_it_loads_keeps_nothing_of_the_first_try()
    {
        Begin(Background(), Show(Bust, "ui_bust_laoge_stern", StoryAnimTypeDef.MoveIn), Line("头一遍"));
        // No time is played between the two starts, so the first section is cleared while its bust
        // is still to come.
        Begin(Background(), Line("再来"));
        Play(1);

        // One empty entry means that a single batch ended, without an error: the first try reports
        // nothing later on.
        Assert.Equal([""], Outcomes);
        Assert.Equal(["ui_story_image_node", "ui_story_dialogue_node"], OnStage.Select(shown => shown.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_back_with_no_section_playing_leads_to_the_chapter_list(bool hasPlayed)
    {
        if (hasPlayed)
        {
            Begin(Line("一"), Line("二"));
            Play(0.5);
            // The page is removed with a line still to come, so the later hand-back finds no
            // section to continue.
            View.OnRemove();
        }

        HandBack("CHAT");
        Assert.True(HasLeft);
    }
}
