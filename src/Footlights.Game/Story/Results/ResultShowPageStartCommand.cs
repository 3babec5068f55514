/*
 * Opens the grading show, whose mediator grades the current section when the show ends.
 */
namespace Footlights.Game.Story.Results;

public sealed class ResultShowPageStartCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        GameFacade.Instance.OpenUI(ResultViewConstants.RESULT_SHOW_VIEW, destroyedTop: true);
}
