/*
 * Lays a swipe hint over a page and returns its guide. The scrim carries the guide, the finger
 * picture is what it animates, and the advice sits on a glass panel.
 */
namespace Footlights.Game.Story.Guides;

internal static class GuideTemplate
{
    /// <summary>A hint to swipe upward, over the whole of a page.</summary>
    public static FullScreenGuide SwipeGuide(this IPlaced page, string advice)
    {
        var guide = page.Scrim(0.45f).Named("Guide").Object.Add<FullScreenGuide>();
        guide.DefaultSize = Screen.Size;
        // Both points share x 420, so only y differs, by 380.
        guide.StartPos = new Vector2(420, -800);
        guide.EndPos = new Vector2(420, -420);
        guide.AnimTarget = guide.Slot("Finger").CenteredAt(0, 0).Sized(160);
        guide.AnimTarget.Object.Add(new ImageSetter { DefaultPictureName = "hand_pointer" });
        guide.Panel(Boxes.Glass).At(Anchor.Top, y: 900).Sized(440, Metrics.Touch)
            .Label(advice, TextStyles.Strong, Color.White).OneLine().Stretch(24, 0, 24, 0);
        return guide;
    }
}
