/*
 * Carries the heroine's skeleton from ChangeClothingTemplate to PlayerAnimationPanelMediator.
 */
namespace Footlights.Game.Bedroom.Outfits;

public sealed class PlayerAnimationPanel : Component
{
    public SkeletonGraphic PlayerSkeletonGraphic = null!;
}
