/*
 * Builds the rewards row and the recipe for one reward in it. The panel keeps Item as a template,
 * which RewardsPanelMediator instantiates for each reward.
 */
namespace Footlights.Game.Story.Rewards;

internal static class RewardsTemplate
{
    public const float Height = 140;

    public static RewardsPanel RewardsRow(this IPlaced parent)
    {
        var row = parent.Group("Rewards");
        return row.Add(new RewardsPanel
        {
            RewardTemplate = new Template(Item) { Name = "Reward" },
            HorizontalLayout = row.Add(new HorizontalLayout { Alignment = Anchor.Center }),
        });
    }

    private static void Item(SceneObject root)
    {
        // The picture hangs from the top and the label takes a band 38 high at the foot, both
        // within Height.
        var item = root.Sized(144, Height).Add<RewardItem>();
        item.ImgTexture = root.Slot(nameof(item.ImgTexture)).At(Anchor.Top, y: 4);
        item.LabelText = root.Label("", TextStyles.Small with { Size = 24 }).Band(Anchor.Bottom, 0, 38).OneLine();
    }
}
