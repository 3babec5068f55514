/*
 * Opens the failure page, which shows the score already saved for the section.
 */
namespace Footlights.Game.Story.Results;

public sealed class FailPageStartCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        GameFacade.Instance.OpenUI(ResultViewConstants.FAIL_VIEW, destroyedTop: true);
}
