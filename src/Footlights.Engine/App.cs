namespace Footlights.Engine;

/// <summary>The door from game code to the services of the running <see cref="GameLoop"/>.</summary>
public static class App
{
    /// <summary>The version that the build was given, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static SceneLoader Scenes => GameLoop.Current.Scenes;
    public static AssetStore Assets => GameLoop.Current.Assets;
    public static AudioOutput Audio => GameLoop.Current.Audio;
    public static Pointer Pointer => GameLoop.Current.Pointer;
    public static Keyboard Keyboard => GameLoop.Current.Keyboard;
    public static DataFolder Data => GameLoop.Current.Options.Data;
    public static Settings Settings => Data.Settings;
    public static Preferences Preferences => Data.Preferences;
    public static Device Device => GameLoop.Current.Options.Device;

    /// <summary>The only source of chance, so that a scripted run repeats.</summary>
    public static Random Random => GameLoop.Current.Options.Random;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => GameLoop.Current.QuitRequested = true;
}
