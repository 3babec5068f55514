using Footlights.Game.AdsAnalytics.Promotions;

namespace Footlights.Game.Shell.StartUp;

/// <summary>
/// The form of each member of <c>settings.json</c> that the game reads. People edit the file by hand, so a value that
/// parses but cannot be used stops the start, as a file that does not parse does, rather than failing in play.
/// </summary>
public static class SettingForms
{
    public static IReadOnlyDictionary<string, TextForm> Members { get; } = new Dictionary<string, TextForm>
    {
        ["accountServer"] = TextForm.Address,
        ["gameServer"] = TextForm.Address,
        ["mallServer"] = TextForm.Address,
        ["versionServer"] = TextForm.Address,
        ["configServer"] = TextForm.Address,
        ["webServer"] = TextForm.Address,
        ["promotionServer"] = TextForm.Address,
        ["appId"] = TextForm.Visible,
        ["clientSecret"] = TextForm.Visible,
        ["appSalt"] = TextForm.Visible,
        ["appSecret"] = TextForm.AesKey,
        ["userSecret"] = TextForm.AesKey,
        ["iosAppId"] = TextForm.Visible,
        ["iosClientSecret"] = TextForm.Visible,
        ["iosAppSalt"] = TextForm.Visible,
        ["sid"] = TextForm.Visible,
        ["loginKeySuffix"] = TextForm.Visible,
        ["conversionKey"] = TextForm.Visible,
        ["groupKey"] = TextForm.UrlWord,
        ["privacyDocument"] = TextForm.UrlWord,
        ["crashReportId"] = TextForm.Name,
        ["groupHost"] = TextForm.HostName,
        ["groupNumber"] = TextForm.Digits,
        ["requestTimeoutSeconds"] = TextForm.Between(1, 600),
        ["adOutcome"] = TextForm.OneOf(Enum.GetNames<AdOutcome>()),
        ["decorationShow"] = TextForm.Flag,
        ["rewardVideoSlot"] = TextForm.Name,
        ["iosRewardVideoSlot"] = TextForm.Name,
        ["channel"] = TextForm.Name,
        ["androidId"] = TextForm.Name,
        ["imei"] = TextForm.Line,
        ["versionCode"] = TextForm.Line,
        ["partnerAppId"] = TextForm.Name,
        ["partnerTestAppId"] = TextForm.Name,
        ["partnerTestDevice"] = TextForm.Name,
        ["testDevices"] = TextForm.List,
    };

    /// <exception cref="StartupException">A member is there, but not in its form.</exception>
    public static void Check(Settings settings, string path)
    {
        foreach (var (name, form) in Members)
        {
            // The value is left out: many are secrets.
            if (settings.Given(name) is { } value && !form.Fits(value))
            {
                throw new StartupException(
                    $"Cannot use {path}: its {name} is not {form.Description}. Mend it, or delete the member to have "
                    + "its default.")
                {
                    Notice = "游戏的设置文件里有一项填得不对，无法使用。",
                };
            }
        }
    }
}
