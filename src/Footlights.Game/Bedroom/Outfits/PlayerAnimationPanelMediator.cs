/*
 * Starts the heroine's animation on construction and exposes her skeleton, so that the page's
 * mediator and UpdatePlayerClothingCommand can dress her.
 */
namespace Footlights.Game.Bedroom.Outfits;

public sealed class PlayerAnimationPanelMediator : PanelMediator
{
    private readonly PlayerAnimationPanel Player;

    public PlayerAnimationPanelMediator(PlayerAnimationPanel player) : base(player)
    {
        Player = player;
        PlayerSkeleton.Play("EYES_ANIM_Blink");
    }

    public SkeletonGraphic PlayerSkeleton => Player.PlayerSkeletonGraphic;
}
