/*
 * Checks that a card made to rise stays transparent and 28 units above its place, by the sign of Y
 * used here, while its picture is prepared in the background, and ends fully visible in place. The
 * engine is stepped frame by frame, so each state between can be looked at.
 */
using Footlights.Game.Theme;
using SkiaSharp;

namespace Footlights.Game.Tests.Theme;

[Collection(nameof(GameLoop))]
public sealed class RiseTests
{
    [Fact]
    public void A_card_waits_out_of_sight_until_its_pictures_are_made_and_then_rises_into_place()
    {
        using var engine = new TestEngine();
        var page = new SceneObject("Page");
        page.Add<Canvas>();

        // Pictures are made ahead only once the window's scale is known, from a first drawing.
        using var surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
        new Renderer().Draw(surface.Canvas, Viewport.Fit(Screen.Width, Screen.Height));

        var card = page.Child("Card").At(Anchor.Center).Sized(300, 200)
            .Add(new Image { Box = new Box(Color.White, 20) });
        // Taken before Rises is called, since the card is moved away from its place afterwards.
        var place = card.Transform.Y;
        var group = card.Rises().Object.Get<CanvasGroup>()!;

        engine.Frames(1);
        // Without work under way here, the check in the loop could not fail.
        Assert.True(engine.Loop.HasBackgroundWork);
        Assert.Equal((0f, place - 28), (group.Alpha, card.Transform.Y));

        for (var frame = 0; frame < 30; frame++)
        {
            Assert.False(
                group.Alpha > 0 && engine.Loop.HasBackgroundWork,
                $"the card shows at frame {frame} before its copy is made");
            engine.Frames(1);
        }

        Assert.Equal((1f, place), (group.Alpha, card.Transform.Y));
    }
}
