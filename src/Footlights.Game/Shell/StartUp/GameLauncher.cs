/*
 * Starts the crash log, then the tables, then the game's MVC side, and writes the save on pause
 * and quit. The order matters: InitTableCommand reports a failed table through LogJar, and the
 * start-up commands look tables up.
 */
using Footlights.Foundation.Services.Persistence;

namespace Footlights.Game.Shell.StartUp;

/// <summary>The game's entry point. It stays for the whole run, to write the save file on pause and quit.</summary>
public sealed class GameLauncher : Component
{
    private const string TAG = "GameLauncher";

    protected override void Start() => Launch().Forget();

    protected override void OnPauseChanged(bool paused)
    {
        // Only going into a pause writes the save; coming back is just logged.
        if (paused)
        {
            PersistentDataManager.Instance.SyncManually();
        }

        LogJar.Debug(TAG, ">>>>>>>>{0}", nameof(OnPauseChanged));
    }

    protected override void OnQuit()
    {
        PersistentDataManager.Instance.SyncManually();
        LogJar.Debug(TAG, ">>>>>>>>{0}", nameof(OnQuit));
    }

    private static async Task Launch()
    {
        InitCrashReport();
        await InitTableCommand.Execute();
        StartMvc();
    }

    private static void InitCrashReport() => LogJar.Init(new CrashReportLog(App.Settings.Secret("crashReportId", 10)));

    private static void StartMvc() => GameFacade.Instance.Launch();
}
