/*
 * Checks how a SmearTexture wipes its mask: single stamps, strokes between drag points, and the
 * goal that ends the card. Card is a bare surface through which the tests call the drag handlers
 * and see GameComplete.
 */
using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.Tests.Record;

namespace Footlights.Game.Tests.MiniGames;

public sealed class SmearTextureTests : RecordTest
{
    private readonly Card _card = new();
    private readonly Texture _mask = new(100, 100);
    private readonly SmearTexture _wipe;

    public SmearTextureTests()
    {
        _wipe = new SmearTexture(_card, completeGoal: 0.3f, radius: 4);
        _wipe.Init(_mask);
    }

    [Theory]
    [InlineData(50.9f, 50.9f, 45)]
    [InlineData(0, 0, 15)]
    [InlineData(-4, 50, 0)]
    [InlineData(50, 400, 0)]
    public void A_stamp_is_a_clipped_disc_without_its_rim_and_counts_once(float x, float y, int wiped)
    {
        Assert.Equal(wiped, _wipe.SmearPos(new Vector2(x, y)));
        Assert.Equal(0, _wipe.SmearPos(new Vector2(x, y)));
    }

    [Fact]
    public void A_fast_stroke_leaves_no_gaps_also_when_it_runs_off_the_card()
    {
        _card.BeginDragEvent(new Vector2(20, 30));
        _card.DragEvent(new Vector2(20, 300));
        _card.DragEvent(new Vector2(500, 900));

        // From y = 30 the disc reaches down to 27, as its rim at 26 is left out, and the column is
        // clear up to 99: 73 rows.
        Assert.Equal(Enumerable.Range(27, 73), Enumerable.Range(0, 100).Where(y => _mask.GetPixel(20, y).A == 0));
    }

    [Fact]
    public void The_card_is_done_only_beyond_its_goal()
    {
        // The goal is 0.3 of 100 x 100 pixels, so exactly 3000 is not yet enough.
        _wipe.Sum(3000);
        Assert.False(_card.IsDone);

        _wipe.Sum(1);
        Assert.True(_card.IsDone);
    }

    private sealed class Card : ISmearSurface
    {
        public Action<Vector2> BeginDragEvent { get; set; } = null!;
        public Action<Vector2> DragEvent { get; set; } = null!;
        public bool IsDone { get; private set; }

        public void GameComplete() => IsDone = true;
    }
}
