using Footlights.Game.Online.Transport;
using Footlights.Game.Player;

namespace Footlights.Game.Online.Account;

/// <summary>
/// What start-up does when the preferences, and so the device id that opens the player's account, are lost: it takes
/// the account back from the game's own server where that holds it, and else begins a new one and tells the player.
/// </summary>
/// <remarks>Preferences deleted beside a save lose the account as well, but a new player is told nothing.</remarks>
public static class LostAccount
{
    public const string NewAccount = "账号资料损坏，原来的账号找不回了\n已为你开了一个新账号";

    private const float Seconds = 6;

    private static bool _mustTell;

    /// <param name="takeBack">
    /// Gives the account that a login on the game's own server opened last to a new device id, and tells whether there
    /// was one. It starts that server, so it is only called where an account was there to lose.
    /// </param>
    public static void Recover(DataFolder data, Func<string, bool> takeBack)
    {
        var preferences = data.Preferences;
        var hasPlayed = File.Exists(data.PathOf(LoadPlayerPrefsCommand.PERSISTANT_DATA));
        if (preferences.Has(HttpUtils.DeviceIdKey) || !(preferences.IsLost || hasPlayed))
        {
            return;
        }

        var deviceId = HttpUtils.NewDeviceId();
        if (new OnlineSettings(data.Settings).AccountServer.Length == 0 && takeBack(deviceId))
        {
            preferences.SetString(HttpUtils.DeviceIdKey, deviceId);
            EngineConsole.Warning(
                "The preferences held no usable device id: the account that this data folder used last was taken back "
                + "from the game's own server.");
        }
        else if (preferences.IsLost)
        {
            _mustTell = true;
            EngineConsole.Error(
                "The preferences held no usable device id, and no server of the game's own holds the account that this "
                + "data folder used: a new account begins.");
        }
    }

    /// <summary>From when toasts can be shown.</summary>
    public static void Tell()
    {
        if (_mustTell)
        {
            _mustTell = false;
            GameToastManager.Instance.ShowInfo(NewAccount, lifetime: Seconds);
        }
    }
}
