namespace Footlights.Game.Story.Results;

public sealed class ResultShowPageStartCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        // A show that was left for a chat stays loaded, and is about another section or outfit.
        if (UIManager.Instance.ViewLoaded(ResultViewConstants.RESULT_SHOW_VIEW))
        {
            GameFacade.Instance.DestroyUI(ResultViewConstants.RESULT_SHOW_VIEW);
        }

        GameFacade.Instance.OpenUI(ResultViewConstants.RESULT_SHOW_VIEW, destroyedTop: true);
    }
}
