/*
 * Builds the success page's scene and hands the parts that change to the SuccessView. The score,
 * rewards and crowns stay blank here; SuccessViewMediator fills them each time the page is shown.
 */
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Story.Results.Widgets;
using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Story.Results;

/// <summary>The heroine takes her bow under the crowns, in a shower of petals.</summary>
internal static class SuccessTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.Page<SuccessView>();
        view.Scenery = root.Backdrop(Venues.Stage);
        root.Picture("fx_rays").CenteredAt(375, 520);
        // The band starts 40 above the top edge, so petals drift into sight from outside the page.
        Petals(root).Band(Anchor.Top, -40, 200);
        view.Lady = root.Heroine(height: 1240).At(Anchor.Top, y: 318);
        // The fade covers 200 to 480 from the bottom and the solid strip below covers 0 to 202, so
        // they overlap by 2 and leave no gap.
        root.Panel(new Box(Palette.Night.WithAlpha(0)) { FillEnd = Palette.Night }).Band(Anchor.Bottom, 200, 280);
        root.Panel(new Box(Palette.Night)).Band(Anchor.Bottom, 0, 202);
        // A plain CrownShow, which waits to be told the count: the page can be shown again for a
        // later section, and a show run from Start would not follow.
        view.Crowns = root.Crowns(new CrownShow());

        var card = root.Card(Metrics.ContentWidth, 204).At(Anchor.Bottom, y: 172).Rises();
        card.Label("得分", TextStyles.SmallStrong, Palette.Muted).At(Anchor.TopLeft, 28, 36).Sized(180, 40);
        // Starts at 28 and is 180 wide, so it ends at 208, just short of the divider at 214.
        view.Score = card.Label("", TextStyles.Display with { Size = 72, Tracking = 0 }, Palette.Berry)
            .At(Anchor.TopLeft, 28, 70).Sized(180, 100).OneLine();
        card.Panel(new Box(Palette.Gold)).At(Anchor.Left, 214).Sized(2, 124);
        view.PanelRewards = card.RewardsRow().At(Anchor.Right, 24).Sized(440, RewardsTemplate.Height);

        view.ReStartSection = root.SecondaryButton(nameof(view.ReStartSection), "再演一次").At(Anchor.BottomLeft, 56, 56);
        view.NextSection = root.PrimaryButton(nameof(view.NextSection), "继续").At(Anchor.BottomRight, 56, 56);
    }

    private static ParticleEmitter Petals(SceneObject root) => root.Group(nameof(Petals)).Add(new ParticleEmitter
    {
        Sprite = Sprite.Named("fx_petal"),
        Burst = 14,
        Rate = 4,
        Lifetime = 6,
        Size = (20, 38),
        Velocity = new Vector2(0, -150),
        Scatter = 70,
        Spin = 120,
    });
}
