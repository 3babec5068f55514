namespace Footlights.Game.Player.Energy;

/// <summary>Starts regeneration, and credits the time that the game was closed.</summary>
public sealed class InitPlayerEnergySystem : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        Facade.RegisterCommand(PlayerDataNotificationConstants.ENERGY_CHANGED, () => new PlayerEnergyChangedCommand());
        PlayerEnergySystemManager.Instance.ValidatePlayerEnergy(appPaused: false);
    }
}
