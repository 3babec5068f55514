/*
 * Builds the favour pop-up for one lead: a card with portrait, caption, progress bar and a heart
 * that holds the number. The FeelWidget on the root is given the bar's ProgressWidget and the
 * number's text, and updates both together while it counts.
 */
using Footlights.Game.Story.Dialogue;

namespace Footlights.Game.Story.Favour;

internal static class FeelTemplate
{
    public static void Build(SceneObject root, Speaker lead)
    {
        // Wider than the card, so that its shadow is out of sight while the pop-up waits beside the page.
        var widget = root.Sized(540, 140).Add<FeelWidget>();
        var card = root.Panel(Boxes.PaperPill with { FillEnd = Palette.Blush, Shadow = Boxes.SoftShadow })
            .Sized(480, 116);
        card.Picture(lead.Head).At(Anchor.Left, -6).Sized(132);
        card.Label($"{lead.Name}的好感", TextStyles.Heading).Aligned(Anchor.Left)
            .At(Anchor.TopLeft, 142, 16).Sized(190, 48);

        var track = card.Panel(new Box(Palette.Rose.WithAlpha(0.2f), Boxes.Round))
            .At(Anchor.TopLeft, 142, 76).Sized(176, 14);
        // ProgressWidget sets FillAmount on the Image of its own object, so it goes on the fill
        // and not on the track behind it.
        widget.ProgressWidget = track.Panel(new Box(Palette.Rose, Boxes.Round)).Stretch().Object.Add<ProgressWidget>();

        card.Sparkles(rate: 8).At(Anchor.Right, -20).Sized(200, 170);
        var heart = card.Icon("gem_heart", 132).At(Anchor.Right, 14, 2);
        var figures = TextStyles.Action with { Tracking = 0, Outline = new Stroke(Palette.Berry, 3) };
        // A label of its own, since FeelWidget overwrites Value with the bare count.
        heart.Label("+", figures, Color.White).At(Anchor.Center, -24, -4).Sized(30, 48);
        widget.Value = heart.Label("", figures, Color.White).OneLine().At(Anchor.Center, 10, -4).Sized(48, 48);
    }
}
