using Footlights.Foundation.Services.Audio;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.TestScenes.Ads;
using Footlights.Game.TestScenes.Audio;
using Footlights.Game.TestScenes.Business;
using Footlights.Game.TestScenes.Kit;
using Footlights.Game.TestScenes.Lists;
using Footlights.Game.TestScenes.Storage;

namespace Footlights.Game.TestScenes;

/// <summary>A developer's scene, which tries one service without the game's start-up.</summary>
public sealed class TestScene
{
    private const int SoundChannels = 4;

    private readonly string _title;
    private readonly Action<Workbench> _build;

    private TestScene(string name, string title, Action<Workbench> build) =>
        (Name, _title, _build) = (name, title, build);

    public static IReadOnlyList<TestScene> All { get; } =
    [
        new("account", "账号与登录", BusinessScenes.Account),
        new("business", "业务接口", BusinessScenes.Business),
        new("props", "商品缩略图", BusinessScenes.Props),
        new("video", "激励视频", AdScenes.Video),
        new("ads", "第二广告网络", AdScenes.SecondNetwork),
        new("conversion", "转化上报", AdScenes.Conversion),
        new("storage", "存档读写", StorageScene.Build),
        new("audio", "音乐与音效", AudioScene.Build),
        new("list", "图文列表", ListScene.Build),
    ];

    public string Name { get; }

    /// <summary>The scene that a command line names, or null if it names none.</summary>
    /// <exception cref="StartupException">There is no such scene; the message lists those that there are.</exception>
    public static TestScene? Named(string? name) => name is null
        ? null
        : All.FirstOrDefault(scene => scene.Name == name) ?? throw new StartupException(
            $"There is no scene '{name}'. Scenes: {string.Join(", ", All.Select(scene => scene.Name))}")
        {
            Notice = "没有这个测试场景。",
        };

    /// <summary>The scene's own data folder within the game's, away from the player's save and account.</summary>
    public string FolderIn(string gameFolder) => Path.Combine(gameFolder, "scenes", Name);

    public async Task Open()
    {
        AudioManager.Create(SoundChannels);
        await InitTableCommand.Execute();
        SceneObject.Build(Name, root =>
        {
            var bench = new Workbench(root, _title);
            _build(bench);
            bench.FillWithConsole();
        });
    }
}
