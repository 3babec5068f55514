/*
 * Runs sequences, tweens and an animator through simulated time, then checks the piece's x and the
 * words that callbacks left in _heard. Say makes those callbacks, so the list shows which ones
 * ran, in what order and how often.
 */
namespace Footlights.Engine.Tests.Motion;

public sealed class MotionTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly Transform _piece;

    public MotionTests() => _piece = new SceneObject("Piece").Transform;

    [Fact]
    public void A_sequence_reads_start_values_late_joins_the_last_element_and_reports_nested_ends()
    {
        // The joined move starts with the callback, at 1 second, and reads its start value then:
        // 100, not 0. Half a second later it is at 50, and the whole ends at 2 seconds.
        new Sequence(null)
            .Append(_piece.MoveXTo(100, 1).OnComplete(Say("first")))
            .AppendCallback(Say("callback"))
            .Join(_piece.MoveXTo(0, 1).Eased(Ease.Linear))
            .OnComplete(Say("all"));

        Seconds(1.5f);
        Assert.Equal(50, _piece.X, 0.1);
        Assert.Equal(["first", "callback"], _heard);

        Seconds(0.6f);
        Assert.Equal("all", _heard[^1]);
    }

    [Fact]
    public void Empty_sequences_and_zero_length_tweens_apply_and_complete()
    {
        new Sequence(null).OnComplete(Say("empty"));
        new Sequence(null).Append(_piece.MoveXTo(9, 0)).OnComplete(Say("instant"));

        Frames();

        Assert.Equal(["empty", "instant"], _heard);
        Assert.Equal(9, _piece.X);
    }

    [Theory]
    [InlineData(true, 100, 1)]
    [InlineData(false, 50, 0)]
    public void A_kill_completes_or_leaves_things_where_they_are(bool complete, float x, int completions)
    {
        var sequence = new Sequence(null).Append(_piece.MoveXTo(100, 1).Eased(Ease.Linear)).OnComplete(Say("done"));
        Seconds(0.5f);

        // Completing jumps to 100 and reports once; otherwise x stays at 50 and nothing is
        // reported, even in the second that follows.
        sequence.Kill(complete);
        Seconds(1);

        Assert.Equal(x, _piece.X, 0.1);
        Assert.Equal(completions, _heard.Count);
    }

    [Fact]
    public void An_animator_fires_events_once_a_pass_and_goes_back_to_its_default_when_deactivated()
    {
        var animator = _piece.Object.Add(new Animator()
            .With(new AnimationClip("idle"))
            .With(new AnimationClip("once", 1).Event(0, Say("start")).Event(1, Say("end")))
            .With(new AnimationClip("loop", 1, loops: true).Event(0.5f, Say("beat"))));

        animator.Play("once");
        // Three seconds are longer than the clip, which shows that its events do not repeat.
        Seconds(3);
        animator.Play("loop");
        // Beats fall at 0.5 and 1.5 seconds; the next would come at 2.5.
        Seconds(2.2f);
        animator.SetActive(false);
        animator.SetActive(true);

        Assert.Equal(["start", "end", "beat", "beat"], _heard);
        Assert.Equal("idle", animator.State);
    }

    private Action Say(string word) => () => _heard.Add(word);
}
