namespace Footlights.Game.Player;

public static class PlayerDataNotificationConstants
{
    public const string ENERGY_CHANGED = nameof(ENERGY_CHANGED);
    public const string COIN_CHANGED = nameof(COIN_CHANGED);
    public const string DIAMOND_CHANGED = nameof(DIAMOND_CHANGED);

    /// <summary>Its body is the number of seconds left to the next step.</summary>
    public const string ENERGY_RESTORE_REMAIN_TIME_CHANGED = nameof(ENERGY_RESTORE_REMAIN_TIME_CHANGED);
}
