namespace Footlights.Game.Shell.Loading;

/// <summary>Makes the network-wait overlay, which wakes at once and is then hidden.</summary>
public sealed class LoadNetworkConnectLoadingCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        App.Assets.Load<Template>(LoadingTemplate.Address).Instantiate().SetActive(false);
}
