/*
 * Holds the parts that RewardsTemplate builds and RewardItemMediator fills.
 */
namespace Footlights.Game.Story.Rewards;

public sealed class RewardItem : Component
{
    public Image ImgTexture = null!;
    public Text LabelText = null!;
}
