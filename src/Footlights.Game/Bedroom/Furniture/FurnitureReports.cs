using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.Bedroom.Furniture;

/// <summary>The furniture list's analytics. They carry the table's price, whatever the server charges.</summary>
internal static class FurnitureReports
{
    private const string None = "0";

    public static string Source => BedroomViewMediator.Current?.Source() ?? None;

    public static void Report(string op, FurnitureDataItem? row = null, string xy = None, string failReason = None)
    {
        var price = FormattableString.Invariant($"{row?.Price ?? 0}");
        GameAnalyticsManager.Instance.ReportIAP(nameof(iap_funi), op, xy, row?.ID ?? None, price, Source, failReason);
    }

    public static void ReportVideo(string action, FurnitureDataItem row) =>
        GameAnalyticsManager.Instance.ReportAD(action, VantorAD.AD_TYPE, BrevikConstants.VANTOR_FURNITURE_AD, row.ID);

    /// <summary>How a purchase ended. A video's outcome is the video service's to report.</summary>
    public static void ReportFurtinureIAPState(FurnitureDataItem row, string xy, string failReason = None)
    {
        if (row.UnlockCondition != UnlockConditions.Video)
        {
            Report(iap_funi.OP_IAP_PURCHASE, row, xy, failReason);
        }
    }
}
