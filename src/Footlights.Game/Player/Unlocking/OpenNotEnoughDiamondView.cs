/*
 * Opens the failed-purchase dialog and sets its callbacks once the page is open, when its mediator
 * can be found. Without a fitting body both stay null.
 */
namespace Footlights.Game.Player.Unlocking;

public sealed class OpenNotEnoughDiamondView : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var request = notification.Body as NotEnoughDiamondEvent;
        GameFacade.Instance.OpenUI(PageNames.NotEnoughDiamond, completedCallback: () => Facade
            .RetrieveMediator<NotEnoughDiamondViewMediator>(PageNames.NotEnoughDiamond)
            ?.SetCallback(request?.CallbackComfirm, request?.CallbackCancel));
    }
}
