/*
 * Opens the dress-up page for a PlayerClothingEvent and passes its entrance on, while any other
 * body is logged and dropped.
 */
namespace Footlights.Game.Bedroom.DressUp;

public sealed class StartPlayerDressUpViewCommand : SimpleCommand
{
    private const string TAG = nameof(StartPlayerDressUpViewCommand);

    public override void Execute(Notification notification)
    {
        if (notification.Body is not PlayerClothingEvent request)
        {
            LogJar.Error(TAG, "otification.Body is not PlayerClothingEvent type!");
            return;
        }

        LogJar.Debug(TAG, "type is {0}", request.Type);
        // The mediator can be looked up only once the page is open, so the entrance is set in the
        // callback.
        GameFacade.Instance.OpenUI(PageNames.PlayerDressUp, completedCallback: () =>
            PlayerDressUpViewMediator.Current?.InitDressUpViewState(request.Entrance));
    }
}
