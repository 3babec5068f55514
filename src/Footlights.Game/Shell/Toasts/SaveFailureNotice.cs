using Footlights.Foundation.Services.Persistence;

namespace Footlights.Game.Shell.Toasts;

/// <summary>Tells the player, once in a run, that her progress could not be saved, and what to do about it.</summary>
public static class SaveFailureNotice
{
    public const string FullDisk = "磁盘已满，进度没能保存\n请腾出一些空间";
    public const string Unwritable = "进度没能保存：数据文件夹写不进去\n请检查它能否写入";

    private const float Seconds = 4;

    private static bool _isTold;

    /// <summary>From when toasts can be shown: a save that failed before then fails again, and tells.</summary>
    public static void Watch() => PersistentDataManager.Instance.SyncFailed += Tell;

    private static void Tell()
    {
        if (!_isTold)
        {
            _isTold = true;
            GameToastManager.Instance.ShowInfo(App.Data.IsFull ? FullDisk : Unwritable, lifetime: Seconds);
        }
    }
}
