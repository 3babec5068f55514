using Footlights.Foundation.Services.Timers;

namespace Footlights.Game.Player;

// Energy and its clock. Each change is stored, but none writes the file.
public sealed partial class PlayerDataProxy
{
    public const int MAX_ENERGY = 120;

    /// <summary>The energy that one step of regeneration yields.</summary>
    public const int RESTORE_ENERGY_POINTS = 10;

    /// <summary>The seconds that one step lasts.</summary>
    public const int RESTORE_ENERGY_DELAY = 10;

    public int Energy => Data.Energy;

    /// <inheritdoc cref="PlayerData.EnergyTimeSpan"/>
    public long EnergyTimeSpan
    {
        get => Data.EnergyTimeSpan;
        set
        {
            Data.EnergyTimeSpan = value;
            Save(false);
        }
    }

    public bool EnergyFull() => Energy >= MAX_ENERGY;

    public bool MaxEnergy() => EnergyFull();

    public void AddEnergy(int value)
    {
        Data.Energy = Math.Max(0, Data.Energy + value);
        if (EnergyFull())
        {
            Data.EnergyTimeSpan = 0;
        }
        else if (Data.EnergyTimeSpan == 0)
        {
            Data.EnergyTimeSpan = TimeUtil.Timestamp;
        }

        EnergyChanged();
    }

    /// <summary>Adds energy, but not beyond the maximum.</summary>
    public void RestoreEnergy(int value)
    {
        AddEnergy(value);
        if (EnergyFull())
        {
            ResetEnergyDefault();
        }
    }

    public void ResetEnergyDefault()
    {
        Data.Energy = MAX_ENERGY;
        EnergyChanged();
    }

    private void EnergyChanged()
    {
        Save(false);
        SendNotification(PlayerDataNotificationConstants.ENERGY_CHANGED);
    }
}
