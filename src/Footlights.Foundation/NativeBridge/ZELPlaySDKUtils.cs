/*
 * Drives the native SDK classes from the life of one component. Initialize puts it on a host
 * object; Wake claims Instance, starts the SDK and ZELPNativeUtil, and keeps the object across
 * scenes; OnPauseChanged and OnQuit pass on later changes. Outgoing calls go through NativeClass,
 * while the public notification methods raise the matching events for subscribers.
 */
namespace Footlights.Foundation.NativeBridge;

/// <summary>Starts the publishing SDK, tells it of pauses and quitting, and hands it analytics records.</summary>
public sealed class ZELPlaySDKUtils : Component
{
    public const string zelplaySDKUtilsVersion = "v1.0.0";

    private const string HostName = "Nativeutil";

    private readonly NativeClass zelp_promotionUtils_engine = new("dod.uvivevi.rozidezideza.ZELPPromotionUtils");
    private readonly NativeClass brevik_engine = new("com.zelplay.dunmar.report.EngineBrevikUtil");
    private readonly NativeClass reportUtils = new("der.idevire.reridevivozi.ZAVERezariDoriz");

    public event Action<string>? onUserAgreeReceiveNotificationEvent;

    public event Action<string>? onReceiveLocalNotificationEvent;

    public event Action<string>? onReceiveRemoteNotificationEvent;

    /// <summary>Set by <see cref="Initialize"/>.</summary>
    public static ZELPlaySDKUtils Instance { get; private set; } = null!;

    public NativeClass cloud_hepler_engine { get; } = new("dod.uvivevi.rozidezideza.CloudHeplerProxy");

    public static void Initialize()
    {
        // Repeated calls do nothing while the instance is alive.
        if (!IsAlive(Instance))
        {
            EngineConsole.Info("Initialize ZELPlaySDK");
            var objects = App.Scenes.Roots.SelectMany(root => root.Subtree());
            // An active object that already has the host name is reused; an inactive one is passed
            // over and a new object is made.
            var host = objects.FirstOrDefault(found => found is { Name: HostName, IsActive: true });
            (host ?? new SceneObject(HostName)).Add<ZELPlaySDKUtils>();
        }
    }

    /// <summary>
    /// DesktopServices matches reportData with exactly these two arguments, and appends them,
    /// parted by a space, to the analytics log.
    /// </summary>
    public void ReportData(string tableName, string data) => reportUtils.Call("reportData", tableName, data);

    /// <summary>
    /// DesktopServices has no case for reportEvent, so on the desktop the call is only written to
    /// the console.
    /// </summary>
    public void ReportEvent(int action) => reportUtils.Call("reportEvent", action);

    public void OnUserAgreeReceiveNotification(string message) => onUserAgreeReceiveNotificationEvent?.Invoke(message);

    public void OnReceiveLocalNotification(string message) => onReceiveLocalNotificationEvent?.Invoke(message);

    public void OnReceiveRemoteNotification(string message) => onReceiveRemoteNotificationEvent?.Invoke(message);

    protected override void Wake()
    {
        // A second component switches itself off and returns here, before it could replace
        // Instance or start the SDK again.
        if (IsAlive(Instance))
        {
            Enabled = false;
            return;
        }

        Instance = this;
        EngineConsole.Info("ZELPlaySDKUtils.Init()");
        EngineConsole.Info("ZELPlaySDKUtils Init()");
        InitZELPlaySDK();
        SetEngineInit(true);
        BrevikEvent("onResume");
        // From here on the device queries are sent to the native layer instead of giving empty
        // values.
        ZELPNativeUtil.Instance.Init();
        Object.KeepAcrossScenes();
    }

    protected override void OnPauseChanged(bool paused)
    {
        EngineConsole.Info($"ZELPlaySDKUtils paused: {paused}");
        BrevikEvent(paused ? "onPause" : "onResume");
    }

    protected override void OnQuit()
    {
        EngineConsole.Info("ZELPlaySDKUtils quitting");
        // Sent first, so that the exit event goes out while the promotion SDK is still
        // initialised.
        BrevikEvent("onGameExit");
        zelp_promotionUtils_engine.Call("unInitPromotionSdk");
    }

    private void InitZELPlaySDK() => zelp_promotionUtils_engine.Call("initPromotionSdk", NativeClass.CurrentActivity);

    private void SetEngineInit(bool isInit) => zelp_promotionUtils_engine.Call("setEngineInit", isInit);

    private void BrevikEvent(string eventName, params object[] args)
    {
        EngineConsole.Info($"brevik______ {eventName}");
        // The event name is itself the native method name: pausing calls onPause on brevik_engine.
        brevik_engine.Call(eventName, args);
    }
}
