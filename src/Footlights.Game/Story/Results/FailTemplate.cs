/*
 * Builds the failure page's scene and hands its score label and two buttons to the FailView, for
 * FailViewMediator to fill and wire.
 */
using Footlights.Game.Story.Results.Widgets;

namespace Footlights.Game.Story.Results;

/// <summary>The empty house, where only the cat has stayed to the end.</summary>
internal static class FailTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.Page<FailView>();
        root.Backdrop("bg_stage_dark");
        // This controller starts its own show, and a count of zero makes that the losing one, so
        // the mediator has no crowns to drive.
        root.Crowns(new ResultCrownController { numOfCrowns = 0 });

        var card = root.Card(Metrics.ContentWidth, 360).At(Anchor.Bottom, y: 172).Rises();
        card.Portrait("head_tici", 132).At(Anchor.Top, y: -70);
        card.Label("得分", TextStyles.SmallStrong, Palette.Muted).Band(Anchor.Top, 72, 40);
        // Stays empty until the mediator writes the stored score.
        view.Score = card.Label("", TextStyles.Display with { Size = 72, Tracking = 0 }).Band(Anchor.Top, 104, 100);
        card.Label("只有提词看到了最后。\n换一身更压得住场的行头，再来一遍吧。", TextStyles.Body).Band(Anchor.Top, 216, 100, sides: 40);

        view.Back = root.SecondaryButton(nameof(view.Back), "回节目单").At(Anchor.BottomLeft, 56, 56);
        view.ReStart = root.PrimaryButton(nameof(view.ReStart), "再试一次").At(Anchor.BottomRight, 56, 56);
    }
}
