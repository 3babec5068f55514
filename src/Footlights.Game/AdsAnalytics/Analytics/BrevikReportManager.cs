using Footlights.Foundation.NativeBridge;

namespace Footlights.Game.AdsAnalytics.Analytics;

/// <summary>Writes an event as the publishing SDK wants it, and hands it over on the spot.</summary>
public sealed class BrevikReportManager
{
    public static BrevikReportManager Instance { get; } = new();

    public void Init() => InitZELPlaySDK();

    public void InitZELPlaySDK() => ZELPlaySDKUtils.Initialize();

    public void ReportData(string tableName, OrderedDictionary<string, string?> data)
    {
        var (table, fields) = (BrevikConstants.TABLE_NAME_HEADER_ANDROID + tableName, FormatData(data));
        LogJar.Debug("BREVIK", ">>>>>BREVIK table name = {0},data= {1}", table, fields);
        ZELPlaySDKUtils.Instance?.ReportData(table, fields);
    }

    /// <summary>Joins the pairs with "&amp;"; the SDK expects nothing to be escaped.</summary>
    public string FormatData(OrderedDictionary<string, string?> data) =>
        string.Join('&', data.Select(field => $"{field.Key}={field.Value}"));
}
