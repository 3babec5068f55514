using Footlights.Game.TestScenes.Ads.Partner;

namespace Footlights.Game.TestScenes.Ads;

/// <summary>What all of the second network's ads share.</summary>
public static class AdsCommon
{
    public const string EditorUnitId = "unused";
    public const string OtherPlatformUnitId = "unexpected_platform";

    public static string AppId => App.Settings.Text("partnerAppId", "footlights");

    /// <summary>The id of an ad unit: a setting, which is the unit's own name until it is changed.</summary>
    public static string UnitId(string unit) => App.Settings.Text($"partner{unit}Unit", unit);

    public static PartnerRequest CreateAdRequest() => new(
        TestDevices: [PartnerRequest.Emulator, App.Settings.Text("partnerTestDevice", "developer")],
        Keywords: ["game"],
        Gender: "male",
        Birthday: new DateOnly(1985, 1, 1),
        IsChildDirected: false,
        Extras: new Dictionary<string, string> { ["color_bg"] = "9B30FF" });
}
