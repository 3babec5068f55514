/*
 * Builds the page that introduces a graded section and hands its parts to LevelStartView. The
 * texts that depend on the section start empty, and LevelStartViewMediator fills them in Init.
 */
using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Story.Levels;

/// <summary>A playbill, posted in front of the theatre.</summary>
internal static class LevelStartTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.Page<LevelStartView>();
        root.Backdrop("bg_theatre_front");
        root.Scrim(0.3f);

        var bill = root.Card(Metrics.ContentWidth, 800).At(Anchor.Top, y: 330).Rises();
        view.ImgTitle = bill.Slot(nameof(view.ImgTitle), Fit.Cover).Band(Anchor.Top, 24, 242, sides: 24);
        view.ImgTitle.CornerRadius = 18;
        // The mediator fetches this component from ImgTitle to set the section's picture, so it
        // has to be added here.
        view.ImgTitle.Object.Add<ImageSetter>();

        var plate = view.ImgTitle.Panel(Boxes.Plate).At(Anchor.Left, 24).Sized(284, 160);
        view.LabelLevelId = plate.Label("", TextStyles.Small with { Tracking = 4 }, Palette.Candle)
            .Band(Anchor.Top, 20, 40);
        view.LabelTitle = plate.Label("", TextStyles.Display, Color.White)
            .Band(Anchor.Top, 60, 76, sides: 16).OneLine();

        bill.Divider().At(Anchor.Top, y: 292);
        // The summary ends at 322 + 206 = 528 and the well below starts at 800 - 40 - 220 = 540,
        // which leaves 12 units between them.
        view.LabelSummary = bill.Label("", TextStyles.Body with { Leading = 1.65f })
            .Aligned(Anchor.Left).Band(Anchor.Top, 322, 206, sides: 58);

        var well = bill.Panel(Boxes.Well).Band(Anchor.Bottom, 40, 220, sides: 40);
        well.Label("演出奖励", TextStyles.SmallStrong, Palette.Berry).Band(Anchor.Top, 14, 40);
        view.PanelRewards = well.RewardsRow().Band(Anchor.Bottom, 16, RewardsTemplate.Height);

        view.BtnStart = root.PrimaryButton(nameof(view.BtnStart), "去换装").At(Anchor.Bottom, y: 64).Sized(380, 96);
        view.BtnBack = root.BackButton();
    }
}
