/*
 * Opens the success page and passes a callback that fills it in, because a page that stayed loaded
 * does not run its mediator's constructor again.
 */
namespace Footlights.Game.Story.Results;

public sealed class SuccessPageStartCommand : SimpleCommand
{
    public override void Execute(Notification notification) => GameFacade.Instance.OpenUI(
        ResultViewConstants.SUCCESS_VIEW,
        destroyedTop: true,
        hidePrevious: true,
        () => Facade.RetrieveMediator<SuccessViewMediator>(ResultViewConstants.SUCCESS_VIEW)?.ShowResult());
}
