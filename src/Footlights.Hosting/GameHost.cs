using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Transport;
using Footlights.Game.Player;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Hosting;

/// <summary>
/// The whole game, short of a window: its data folder, its own server, and the engine with the first scene open.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly DataFolder _data;
    private readonly EmbeddedServer _server;

    /// <exception cref="StartupException">The surroundings do not allow the game to start.</exception>
    public GameHost(HostOptions options)
    {
        var fonts = Task.Run(Fonts.Load);
        try
        {
            var content = options.ContentFolder ?? FindContent();
            var sceneFolder = options.Scene?.FolderIn(options.DataFolder ?? DataFolder.DefaultPath);
            // Preferences without the account's id would make a new account, and leave the player's behind.
            var required = new Dictionary<string, Func<string, bool>>();
            if (sceneFolder is null)
            {
                required[HttpUtils.DeviceIdKey] = HttpUtils.IsDeviceId;
            }

            _data = DataFolder.Open(sceneFolder ?? options.DataFolder, required);
            SettingForms.Check(_data.Settings, _data.PathOf("settings.json"));
            SaveFile.MustBeReadable(_data.PathOf(LoadPlayerPrefsCommand.PERSISTANT_DATA));
            PreferenceForms.ForgetUnusable(_data.Preferences);
            _server = new EmbeddedServer(_data, content, options);
            if (sceneFolder is null)
            {
                LostAccount.Recover(_data, _server.TakeBackLastAccount);
            }

            Loop = new GameLoop(new EngineOptions(_data, content)
            {
                Clock = options.Clock,
                Random = options.Random,
                Device = new Device { OpenLink = options.OpenLink, OwnServer = _server.Start },
            });
            GameTemplates.Register();
            GameScenes.Register();
        }
        catch
        {
            _server?.Dispose();
            _data?.Dispose();
            // The font lookup runs natively on another thread, and ending the process under it can crash.
            fonts.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            throw;
        }

        fonts.GetAwaiter().GetResult();
        if (options.Scene is { } scene)
        {
            scene.Open().Forget();
        }
        else
        {
            App.Scenes.Open(GameScenes.First);
        }
    }

    public GameLoop Loop { get; }

    /// <summary>Runs a program's body, and turns bad surroundings into one message and a failing exit code.</summary>
    /// <param name="tell">Tells the player too, where a terminal may not be seen.</param>
    public static int Run(Func<int> program, Action<StartupException>? tell = null)
    {
        NativeHeap.MapPicturesApart();
        FullCollections.TakeBetweenFrames();
        try
        {
            return program();
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            tell?.Invoke(problem);
            return 1;
        }
    }

    public void Dispose()
    {
        Loop.Dispose();
        _server.Dispose();
        _data.Dispose();
    }

    private static string PlayCommand => OperatingSystem.IsWindows() ? @".\play.ps1" : "./play";

    // A package holds the content beside the program. In the build tree, programs are built
    // into artifacts/bin/<project>/
    // <pivot>, or published into artifacts/publish/<project>/<pivot>, and content into artifacts/content.
    private static string FindContent()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        var built = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content"));
        return Directory.Exists(beside) ? beside
            : Directory.Exists(built) ? built
            : throw new StartupException(
                $"The game's content is not at {beside}, nor at {built}. Start the game with {PlayCommand}.")
            {
                Notice = "找不到游戏的内容。请先把压缩包整个解压，再启动游戏。",
            };
    }
}
