/*
 * Turns elapsed time into energy, measured from the player's EnergyTimeSpan.
 * InitPlayerEnergySystem and a resume from pause call ValidatePlayerEnergy, which credits whole
 * steps at once. Otherwise a timer task calls Updating, and Completed credits a step when its time
 * is up. Running tells whether a countdown is on, and keeps Active from registering a second task.
 */
using Footlights.Foundation.Services.Timers;
using static Footlights.Game.Player.PlayerDataProxy;

namespace Footlights.Game.Player.Energy;

/// <summary>Regenerates energy step by step, and catches up on time spent closed or paused.</summary>
public sealed class PlayerEnergySystemManager : ComponentSingleton<PlayerEnergySystemManager>
{
    private const string NAME = "PlayerEnergySystemManager";

    private int TimeTaskUpdate;
    private bool Running;

    /// <summary>Seconds that a catch-up left over, which count towards the next step.</summary>
    private int TimeOffset;

    private static PlayerDataProxy Player => GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    /// <summary>
    /// With a stored clock of 1000, a time of 1090 and a TimeOffset of 30, the step is 120 seconds
    /// old.
    /// </summary>
    private int SecondsIntoStep => (int)(TimeUtil.Timestamp - Player.EnergyTimeSpan) + TimeOffset;

    /// <summary>The seconds until the step under way yields, as the countdown shows them.</summary>
    public int SecondsLeft => Player.EnergyTimeSpan == 0
        ? RESTORE_ENERGY_DELAY
        : Math.Clamp(RESTORE_ENERGY_DELAY - SecondsIntoStep, 0, RESTORE_ENERGY_DELAY);

    /// <summary>Starts the countdown, unless it is running.</summary>
    public void Active()
    {
        if (!Running)
        {
            Running = true;
            RegisterTimeTask();
        }
    }

    /// <summary>Credits every whole step since the stored clock.</summary>
    /// <param name="appPaused">True on resuming, when the countdown is already running.</param>
    public void ValidatePlayerEnergy(bool appPaused)
    {
        if (Player.EnergyTimeSpan == 0 || Player.EnergyFull())
        {
            return;
        }

        // Were the delay 300, then 750 seconds would give 2 steps and 150 left over. A device
        // clock set back gives a negative count, hence no step.
        var (steps, leftOver) = Math.DivRem(SecondsIntoStep, RESTORE_ENERGY_DELAY);
        if (steps < 1)
        {
            Active();
            return;
        }

        Player.RestoreEnergy(steps * RESTORE_ENERGY_POINTS);
        if (Player.EnergyFull())
        {
            (Running, TimeOffset, Player.EnergyTimeSpan) = (false, 0, 0);
            if (appPaused)
            {
                // Left registered, the task would measure from a clock of 0, find the step long
                // over and credit more.
                TimeManager.Instance.DeleteTimeTask(TimeTaskUpdate);
            }
        }
        else
        {
            (TimeOffset, Player.EnergyTimeSpan) = (leftOver, TimeUtil.Timestamp);
            Player.Save(true);
            Announce(RESTORE_ENERGY_DELAY - leftOver);
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        LogJar.Debug(NAME, "{0}", paused);
        if (paused)
        {
            return;
        }

        if (Running)
        {
            LogJar.Debug(NAME, "resumed, catching up");
            ValidatePlayerEnergy(appPaused: true);
        }
        else
        {
            // The message says that the first check is left to InitPlayerEnergySystem, because the
            // saved record has to be loaded before.
            LogJar.Debug(NAME, "因为时序问题，体力的时间计算，首次检测放在InitPlayerEnergySystem处理，至少在角色存档加载完成以后!");
        }
    }

    private void RegisterTimeTask() =>
        TimeTaskUpdate = TimeManager.Instance.AddTimeTask(Updating, 1, 0, ETimeUnit.Second);

    private void Updating()
    {
        // Worked out afresh from the clock, not counted down, so a late tick does not lengthen the
        // step.
        var remaining = RESTORE_ENERGY_DELAY - SecondsIntoStep;
        Announce(remaining);
        if (remaining <= 0)
        {
            Completed();
        }
    }

    /// <summary>
    /// Running stays true while the energy is credited, so an Active call made meanwhile adds no
    /// second task.
    /// </summary>
    private void Completed()
    {
        LogJar.Debug(NAME, "Completed!");
        Player.RestoreEnergy(RESTORE_ENERGY_POINTS);
        TimeManager.Instance.DeleteTimeTask(TimeTaskUpdate);
        // The left-over seconds have been used up by this step and must not shorten the next.
        TimeOffset = 0;
        if (Player.EnergyFull())
        {
            LogJar.Debug(NAME, "Energy Full!");
            (Running, Player.EnergyTimeSpan) = (false, 0);
            Player.Save(true);
        }
        else
        {
            Announce(RESTORE_ENERGY_DELAY);
            Player.EnergyTimeSpan = TimeUtil.Timestamp;
            RegisterTimeTask();
        }
    }

    private static void Announce(int secondsLeft) => GameFacade.Instance.SendNotification(
        PlayerDataNotificationConstants.ENERGY_RESTORE_REMAIN_TIME_CHANGED, secondsLeft);
}
