/*
 * Opens the unlock dialog and fills it from the completion callback, because the mediator is
 * looked up by page name. A body of another type is logged and opens nothing.
 */
namespace Footlights.Game.Player.Unlocking;

public sealed class StartUnlockPaymentItemViewCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is not UnlockPaymentItemEvent request)
        {
            LogJar.Error(
                nameof(StartUnlockPaymentItemViewCommand), "Notification body is not UnlockClothingEvent Type!");
            return;
        }

        GameFacade.Instance.OpenUI(PageNames.UnlockPaymentItem, completedCallback: () =>
            Facade.RetrieveMediator<UnlockPaymentItemViewMediator>(PageNames.UnlockPaymentItem)?.ShowContent(request));
    }
}
