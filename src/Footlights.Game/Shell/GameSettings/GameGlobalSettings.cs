/*
 * Keeps the switch in memory, on until Load reads the stored value, and sets the preference with
 * each change.
 */
namespace Footlights.Game.Shell.GameSettings;

/// <summary>The player's one setting: whether music and sound effects play.</summary>
public static class GameGlobalSettings
{
    /// <summary>
    /// Taken from the field's name, so renaming the field would lose the players' stored choice.
    /// </summary>
    internal const string SoundSwitchKey = nameof(SoundSwitch);

    private static bool SoundSwitch = true;

    public static void Load() => SoundSwitch = App.Preferences.GetInt(SoundSwitchKey, 1) == 1;

    public static void Save() => App.Preferences.SetInt(SoundSwitchKey, SoundSwitch ? 1 : 0);

    public static bool SoundOn() => SoundSwitch;

    public static void OpenSound()
    {
        SoundSwitch = true;
        Save();
    }

    public static void CloseSound()
    {
        SoundSwitch = false;
        Save();
    }
}
