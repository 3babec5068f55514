/*
 * Dresses the outfit page's heroine as a PlayerAnimationEvent asks, through the mediator
 * registered under the view's name; without that mediator nothing happens.
 */
namespace Footlights.Game.Bedroom.Outfits;

public sealed class UpdatePlayerClothingCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is PlayerAnimationEvent request)
        {
            Facade.RetrieveMediator<ChangeClothingViewMediator>(ChangeClothingView.NAME)
                ?.MediatorPlayerANimationPanel.PlayerSkeleton.ChangeInto(request.ClothingData);
        }
    }
}
