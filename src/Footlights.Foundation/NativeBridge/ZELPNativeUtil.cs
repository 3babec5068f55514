/*
 * Wraps one NativeClass as typed device queries. Init creates it; after that Text and Ask send a
 * method name through NativeClass.Call to DesktopServices, which serves only part of the names
 * used here. A query it does not serve reads the same as one made before Init: an empty string, 0
 * or false.
 */
namespace Footlights.Foundation.NativeBridge;

/// <summary>The publishing SDK's device queries. Before <see cref="Init"/> each answers an empty value.</summary>
public sealed class ZELPNativeUtil
{
    private NativeClass? m_AndroidObject;

    public static ZELPNativeUtil Instance { get; } = new();

    public void Init() => m_AndroidObject = new NativeClass("dod.uvivevi.rozidezideza.ZELPNativeUtil");

    public string GetDeviceId() => getAndroidId();
    public string getAndroidId() => Text("getAndroidId");
    /// <summary>
    /// Sends the getModel query, so the answer is the device model.
    /// </summary>
    public string GetDevicePlatform() => getModel();
    public string getModel() => Text("getModel");
    public string GetOSVersion() => Text("getOSVersion");
    public string GetMcc() => Text("getMcc");
    public string GetLanguage() => Text("getLanguage");
    public string GetCountry() => Text("getCountry");
    public string GetSimCountry() => Text("getSimCountry");
    public string getVersionCode() => Text("getVersionCode");
    public string getVersionName() => Text("getVersionName");
    public string getIMEI() => Text("getIMEI");
    public string getBoard() => Text("getBoard");
    public string getBranch() => Text("getBranch");
    public string getDevice() => Text("getDevice");
    public string getDisplay() => Text("getDisplay");
    public string getProduct() => Text("getProduct");
    public string getCodeName() => Text("getCodeName");
    public string getBuildID() => Text("getBuildID");
    public string getChannel() => Text("getChanel");

    /// <summary>
    /// 1 means online; 0 means offline, or that Init has not run.
    /// </summary>
    public int GetCurrentNetStatue() => Ask<int>("getCurrentNetStatue");
    public int getABTestType() => Ask<int>("getABTestType");

    /// <summary>
    /// In bytes, for the drive that holds the game's data folder.
    /// </summary>
    public long GetTotalDiskSpace() => Ask<long>("getTotalDiskSpace");
    public long GetFreeDiskSpace() => Ask<long>("getFreeDiskSpace");
    public long getMaxCpuFreq() => Ask<long>("getMaxCpuFreq");
    public long getMinCpuFreq() => Ask<long>("getMinCpuFreq");
    public long getCurCpuFreq() => Ask<long>("getCurCpuFreq");
    public long getNumberOfCPUCores() => Ask<long>("getNumberOfCPUCores");
    public long GetAvailableMemory() => Ask<long>("getFreeRamSpace");
    public long getPhysicalMemory() => Ask<long>("getTotalRamSpace");
    /// <summary>
    /// Milliseconds since the system started, taken from Environment.TickCount64.
    /// </summary>
    public long getBootUpTime() => Ask<long>("getBootUpTime");

    /// <summary>The SDK has no such query.</summary>
    public long GetMemoryUsage() => 0;

    /// <summary>
    /// DesktopServices hands the string to App.Device.OpenLink as a link, whether it is a URL or a
    /// package name.
    /// </summary>
    public bool OpenApp(string packageNameOrUrl) => Ask<bool>("openApp", packageNameOrUrl);
    public bool isAppExist(string packageName) => Ask<bool>("isAppExist", packageName);

    public bool isHasGooglePlayServices(bool displayDialog) =>
        Ask<bool>("isHasGooglePlayServices", NativeClass.CurrentActivity, displayDialog);

    /// <summary>
    /// The time is sent along, but DesktopServices matches startVibrator with any arguments and
    /// calls Vibrate without it.
    /// </summary>
    public void shakeDeviceWithTime(long time) =>
        m_AndroidObject?.Call("startVibrator", NativeClass.CurrentActivity, time);

    /// <summary>The SDK takes only the time.</summary>
    public void HapticFeedbackShake(int type, int strength, long time) => shakeDeviceWithTime(time);

    /// <summary>
    /// DesktopServices has no case for this name, so on the desktop the call only leaves a console
    /// line.
    /// </summary>
    public void doRateUsAtGP() => m_AndroidObject?.Call("doRateUsAtGP");
    public void doRateUsAtAmazon() => m_AndroidObject?.Call("doRateUsAtAmazon");

    /// <summary>
    /// Ask gives null before Init and for an answer that is missing or not a string; the fallback
    /// spares callers a null check.
    /// </summary>
    private string Text(string method) => Ask<string>(method) ?? "";

    /// <summary>
    /// For a value type, T? here is the plain type and not a nullable one, so asking for an int
    /// before Init gives 0, not null.
    /// </summary>
    private T? Ask<T>(string method, params object[] args) =>
        m_AndroidObject is null ? default : m_AndroidObject.Call<T>(method, args);
}
