using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Story.Levels;

/// <summary>A playbill, posted in front of the theatre.</summary>
internal static class LevelStartTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.Page<LevelStartView>();
        root.Backdrop("bg_theatre_front");
        root.Scrim(0.45f);

        var bill = root.Card(Metrics.ContentWidth, 920).At(Anchor.Top, y: 190).Rises();
        view.ImgTitle = bill.Slot(nameof(view.ImgTitle), Fit.Cover).Band(Anchor.Top, 24, 242, sides: 24);
        view.ImgTitle.CornerRadius = 18;
        view.ImgTitle.Object.Add<ImageSetter>();
        view.LabelLevelId = bill.Tag("").At(Anchor.Top, y: 238).Caption();
        view.LabelTitle = bill.Label("", TextStyles.Display).Band(Anchor.Top, 314, 80, sides: 56).OneLine();
        bill.Divider().At(Anchor.Top, y: 402);
        view.LabelSummary = bill.Label("", TextStyles.Body with { Leading = 1.65f })
            .Aligned(Anchor.Left).Band(Anchor.Top, 436, 206, sides: 58);

        var well = bill.Panel(Boxes.Well).Band(Anchor.Bottom, 40, 220, sides: 40);
        well.Label("演出奖励", TextStyles.SmallStrong, Palette.Berry).Band(Anchor.Top, 14, 40);
        view.PanelRewards = well.RewardsRow().Band(Anchor.Bottom, 16, RewardsTemplate.Height);

        view.BtnStart = root.PrimaryButton(nameof(view.BtnStart), "去换装").At(Anchor.Bottom, y: 84).Sized(380, 96);
        view.BtnBack = root.BackButton();
    }
}
