namespace Footlights.Engine.Platform;

/// <summary>The folder of everything the game writes, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // Less room than a save and the server's database take to grow by a little.
    private const long FullBelowBytes = 1 << 20;

    private static readonly Dictionary<string, Func<string, bool>> NoneRequired = [];

    private readonly FileStream _claim;

    private DataFolder(
        string path,
        string photos,
        FileStream claim,
        IReadOnlyDictionary<string, Func<string, bool>> requiredPreferences)
    {
        _claim = claim;
        Path = path;
        Photos = photos;
        Settings = new Settings(PathOf("settings.json"));
        Log = new LogFile(PathOf("logs/game.log"));
        // Before the preferences are read, so that a damaged file is logged.
        EngineConsole.File = Log;
        Preferences = new Preferences(PathOf("preferences.json"), requiredPreferences);
    }

    public string Path { get; }

    /// <summary>The folder under which photos are saved; it may not exist yet.</summary>
    public string Photos { get; }

    /// <summary>Whether the disk under the folder is all but full, so that a failed write is put down to it.</summary>
    public bool IsFull => new DriveInfo(Path).AvailableFreeSpace < FullBelowBytes;

    public Settings Settings { get; }
    public Preferences Preferences { get; }
    internal LogFile Log { get; }

    public static string DefaultPath =>
        System.IO.Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Footlights");

    /// <summary>Opens the given folder, or the user's own.</summary>
    /// <param name="requiredPreferences">The texts without which the preferences are damaged, with their forms.</param>
    /// <exception cref="StartupException">It is unwritable or in use, or its settings are malformed.</exception>
    public static DataFolder Open(
        string? path = null, IReadOnlyDictionary<string, Func<string, bool>>? requiredPreferences = null)
    {
        var folder = System.IO.Path.GetFullPath(path ?? DefaultPath);
        var photos = path is null
            ? UserFolder(Environment.SpecialFolder.MyPictures)
            : System.IO.Path.Combine(folder, "photos");
        var claim = Claim(folder);
        try
        {
            return new DataFolder(folder, photos, claim, requiredPreferences ?? NoneRequired);
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes the settings and the preferences beside the frames, if they changed.</summary>
    public void Save()
    {
        Settings.Save();
        Preferences.Save();
    }

    /// <summary>
    /// Saves, and waits until the disk holds it all: before the game may be stopped, as when it pauses.
    /// </summary>
    public void Flush()
    {
        Save();
        JsonFile.Finish();
    }

    public void Dispose()
    {
        JsonFile.Finish();
        EngineConsole.File = null;
        Log.Dispose();
        _claim.Dispose();
    }

    private static string UserFolder(Environment.SpecialFolder kind) =>
        Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);

    private static FileStream Claim(string folder)
    {
        var file = System.IO.Path.Combine(folder, ".lock");
        try
        {
            OwnerOnly.Folder(folder);
            var probe = System.IO.Path.Combine(folder, $".probe-{Guid.NewGuid():N}");
            OwnerOnly.Open(probe, FileMode.CreateNew, FileAccess.Write, options: FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Cannot write to the data folder {folder}. Pick another with --data-dir.", error)
            {
                Notice = "游戏无法在它的数据文件夹里保存。",
            };
        }

        try
        {
            return OwnerOnly.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another copy of the game is using {folder}. Close it first.", error)
            {
                Notice = "游戏已经开着了，请先关掉另一个。",
            };
        }
    }
}
