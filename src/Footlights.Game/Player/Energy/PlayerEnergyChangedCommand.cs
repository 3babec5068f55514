/*
 * Calls Active on each ENERGY_CHANGED notification while energy is not full; repeats change
 * nothing, because Active ignores calls during a running countdown.
 */
namespace Footlights.Game.Player.Energy;

/// <summary>Sets regeneration going whenever energy is short.</summary>
public sealed class PlayerEnergyChangedCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        LogJar.Debug(nameof(PlayerEnergyChangedCommand), "energy changed!");
        if (!Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME).EnergyFull())
        {
            PlayerEnergySystemManager.Instance.Active();
        }
    }
}
