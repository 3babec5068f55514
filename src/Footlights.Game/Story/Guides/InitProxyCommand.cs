namespace Footlights.Game.Story.Guides;

/// <summary>The last step of start-up: loads which hints have been dismissed.</summary>
public sealed class InitProxyCommand : SimpleCommand
{
    public override void Execute(Notification notification) => Facade.RetrieveProxy<GuideProxy>(GuideProxy.NAME).Init();
}
