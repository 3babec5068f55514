/*
 * Registers a build method for each of three scenes; GameEntry then opens the first. Each scene
 * gets its own backcloth, while managers sit on objects marked DontDestroy, so that they outlast
 * the scene that built them. The launcher and the page, audio and video managers come with the
 * first scene, the online ones with login.
 */
using Footlights.Foundation.Services.Audio;
using Footlights.Foundation.Services.Scenes;
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Online;
using Footlights.Game.Online.CloudConfig;

namespace Footlights.Game.Shell.StartUp;

/// <summary>The game's scenes, which bring its managers. Pages are loaded on their own.</summary>
public static class GameScenes
{
    public const string First = "Scenes/Launcher";
    public const string Login = "Scenes/Login";
    public const string Main = "Scenes/Main";

    private const int SoundChannels = 4;

    public static void Register()
    {
        App.Scenes.Register(First, BuildFirst);
        App.Scenes.Register(Login, BuildLogin);
        App.Scenes.Register(Main, Backcloth);
    }

    private static void BuildFirst()
    {
        Backcloth();
        AudioManager.Create(SoundChannels);
        Kept<UIManager>();
        Kept<VideoAdsManager>();
        // Comes after the audio and page managers, whose instances the start-up commands take.
        Kept<GameLauncher>();
    }

    private static void BuildLogin()
    {
        Backcloth();
        Kept<ServeInteractionManager>();
        Kept<ParseCloudConfig>();
    }

    /// <summary>What shows where no page does.</summary>
    private static void Backcloth() => SceneObject.Build(nameof(Backcloth), root =>
    {
        root.Add<Canvas>();
        root.Add<Image>().Color = Palette.Night;
    });

    private static void Kept<T>() where T : Component, new() => SceneObject.Build(typeof(T).Name, root =>
    {
        root.Add<DontDestroy>();
        root.Add<T>();
    });
}
