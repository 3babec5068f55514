/*
 * Plays the barbecue game alone by dragging skewers between tray, rack and dishes while Play moves
 * time on. The constructor shows one game object that the rounds of a test share; Init resets it,
 * and OnCompleted counts finished rounds in _completions.
 */
using Footlights.Game.MiniGames.Barbecue;
using Footlights.Game.Shell;
using Footlights.Game.Story.Guides;

namespace Footlights.Game.Tests.MiniGames;

public sealed class BarbecueTests : MiniGameTest
{
    /// <summary>
    /// Seconds after which any of the skewers is done; the plays of 1 and 0.5 are meant to be too
    /// short.
    /// </summary>
    private const double LongestCooking = 3.6;

    private readonly StoryBBQGame _game;
    private readonly BBQItem[] _skewers;
    private int _completions;

    public BarbecueTests()
    {
        var guides = GameFacade.Instance.RetrieveProxy<GuideProxy>(GuideProxy.NAME);
        guides.SetComplete(GuideTypeDef.StoryBBQ2Cook);
        guides.SetComplete(GuideTypeDef.StoryBBQ2Finished);
        _game = Show("ui_game_bbq").Get<StoryBBQGame>();
        _skewers = [.. _game.Object.FindAllBelow<BBQItem>()];
        _game.OnCompleted = () => _completions++;
    }

    [Fact]
    public void A_skewer_that_is_dropped_in_the_wrong_place_or_too_soon_stays_where_it_was()
    {
        _game.Init();
        var (first, second) = (_skewers[0], _skewers[1]);
        var tray = first.Object.Parent;

        Drag(first, Dish(0));
        Assert.Same(tray, first.Object.Parent);

        Drag(first, _game.RackTransform);
        Play(1);
        Drag(first, Dish(0));
        Assert.Equal("Rack", first.Object.Parent!.Name);

        // This passes the cooking time, so dish 0 now takes the skewer, which then stays there
        // when dragged on to dish 1.
        Play(LongestCooking);
        Drag(first, Dish(0));
        Drag(first, Dish(1));
        Assert.Same(Dish(0), first.Object.Parent);

        Drag(second, _game.RackTransform);
        Play(LongestCooking);
        // Dish 0 is taken, so even a cooked skewer stays on the rack.
        Drag(second, Dish(0));
        Assert.Equal("Rack", second.Object.Parent!.Name);
    }

    [Fact]
    public void One_instance_starts_afresh_whether_it_was_finished_or_left_cooking()
    {
        PlayThrough();
        _game.Init();
        Drag(_skewers[0], _game.RackTransform);
        Play(0.5);

        _game.Init();
        // Playing on past the cooking time shows that the skewer left on the rack does not finish
        // after the reset.
        Play(LongestCooking);
        Assert.All(_skewers, skewer => Assert.False(skewer.Object.Children[0].IsActive));
        Assert.False(_game.NextBtn.Object.IsActive);

        PlayThrough();
        Assert.Equal(2, _completions);
    }

    private SceneObject Dish(int index) => _game.Object.FindChild($"Dish{index}")!;

    private void PlayThrough()
    {
        _game.Init();
        _game.ShowCompleted();
        foreach (var (index, skewer) in _skewers.Index())
        {
            Drag(skewer, _game.RackTransform);
            Play(LongestCooking);
            Drag(skewer, Dish(index));
        }

        Play(0.6);
        // The second tap must not count the round again: two rounds give exactly two completions.
        Tap(_game.NextBtn);
        Tap(_game.NextBtn);
    }
}
