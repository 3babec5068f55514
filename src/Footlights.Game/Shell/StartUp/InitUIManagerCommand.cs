namespace Footlights.Game.Shell.StartUp;

/// <summary>Tells the page manager which pages there are, and how to bind their mediators.</summary>
public sealed class InitUIManagerCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var pages = UIManager.Instance;
        pages.SetViewDataConfig(ViewDataConfig.GetConfig());
        pages.RegisterViewMediator = GameFacade.Instance.RegisterViewMediator;
        pages.RemoveViewMediator = GameFacade.Instance.RemoveViewMediator;
    }
}
