/*
 * Answers native calls by method name for NativeClass. Serve handles the calls that act, such as
 * vibrating or adding an analytics record, and passes the rest to Describe, which reads values
 * from the system. An unlisted name gives null, which NativeClass turns into the default value.
 */
using System.Runtime.InteropServices;

namespace Footlights.Foundation.NativeBridge;

/// <summary>What a desktop does for the native methods that it can serve. Nothing leaves the machine.</summary>
internal static class DesktopServices
{
    public static object? Serve(string method, object?[] args)
    {
        // The arguments are part of the match: reportData with one argument falls through to
        // Describe and gives null.
        switch (method, args)
        {
            case ("reportData", [var table, var data]):
                AppendAnalytics($"{table} {data}");
                return null;
            case ("startVibrator", _):
                App.Device.Vibrate();
                return null;
            case ("openApp", [string link]):
                return App.Device.OpenLink(link);
            default:
                return Describe(method);
        }
    }

    /// <summary>
    /// The boxed type must be the one the caller asks for, since NativeClass tests it without
    /// converting. The core count is cast to long because an int would fail a long query and read
    /// as 0.
    /// </summary>
    private static object? Describe(string query) => query switch
    {
        "getModel" => App.Device.Model,
        "getOSVersion" => App.Device.OperatingSystem,
        "getBoard" => RuntimeInformation.OSArchitecture.ToString(),
        "getCurrentNetStatue" => App.Device.IsOnline ? 1 : 0,
        "getNumberOfCPUCores" => (long)Environment.ProcessorCount,
        "getTotalRamSpace" => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes,
        "getTotalDiskSpace" => new DriveInfo(App.Data.Path).TotalSize,
        "getFreeDiskSpace" => new DriveInfo(App.Data.Path).AvailableFreeSpace,
        "getBootUpTime" => Environment.TickCount64,
        "PhotoPath" => App.Data.Photos,
        "HasPermission" => true,
        _ => null,
    };

    private static void AppendAnalytics(string record)
    {
        using var log = new LogFile(App.Data.PathOf("logs/analytics.log"));
        // Line breaks become spaces so that a record stays on one line.
        log.Append(record.ReplaceLineEndings(" "));
    }
}
