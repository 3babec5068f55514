namespace Footlights.Game.Story.Levels;

public sealed class ShowLevelStartCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        if (notification.Body is not ShowLevelStartEvent request)
        {
            LogJar.Error(nameof(ShowLevelStartCommand), "Execute() param cast error!");
            return;
        }

        // Not as a completion callback, which a return to the stacked page would skip.
        GameFacade.Instance.OpenUI(LevelStartCommonConstants.LEVEL_START, request.DestroyedTop);
        RefreshLevelStart(request);
    }

    private static void RefreshLevelStart(ShowLevelStartEvent param) =>
        Facade.RetrieveMediator<LevelStartViewMediator>(LevelStartView.NAME)?.Init(param);
}
