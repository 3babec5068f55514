namespace Footlights.Game.Shell.StartUp;

/// <summary>What a host calls, once it has a <see cref="GameLoop"/>, to set the game going.</summary>
public static class GameEntry
{
    public static void Start()
    {
        GameTemplates.Register();
        GameScenes.Register();
        App.Scenes.Open(GameScenes.First);
    }
}
