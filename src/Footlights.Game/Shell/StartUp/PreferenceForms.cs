using Footlights.Game.AdsAnalytics.Promotions;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Shop;
using Footlights.Game.Online.Transport;
using Footlights.Game.Shell.GameSettings;
using Footlights.Game.Shell.Login;

namespace Footlights.Game.Shell.StartUp;

/// <summary>
/// The form in which the game writes each preference that it reads before writing it again. A value in another form,
/// which only a hand or another program can have put there, gives way to its default at start, and is logged.
/// </summary>
/// <remarks>The device id is not among them: without it the whole file is of no use, and gives way to the copy before.
/// </remarks>
public static class PreferenceForms
{
    private static readonly TextForm Count = TextForm.Between(0, int.MaxValue);

    public static IReadOnlyDictionary<string, TextForm> Members { get; } = new Dictionary<string, TextForm>
    {
        [UserInfoManager.AccessTokenKey] = TextForm.Visible,
        [UserInfoManager.SidKey] = TextForm.Visible,
        [SecondaryLinePropsManage.CountKey] = Count,
        [SecondaryLinePropsManage.TipCountKey] = Count,
        [LoginParameterManager.ANDROID_VERSION_CODE] = Count,
        [AdNetwork.TurnKey] = Count,
        [HttpConst._NeedReportOCPX] = TextForm.Flag,
        [GameGlobalSettings.SoundSwitchKey] = TextForm.Flag,
        [StartLoginCommand.KEY_UPTIME] = TextForm.Between(0, long.MaxValue),
    };

    public static void ForgetUnusable(Preferences preferences)
    {
        foreach (var (key, form) in Members)
        {
            // The value is left out of the log: some are tokens.
            if (preferences.Stored(key) is { } value && !form.Fits(value))
            {
                preferences.Delete(key);
                EngineConsole.Warning(
                    $"The preference {key} was not {form.Description}, and gives way to its default.");
            }
        }
    }
}
