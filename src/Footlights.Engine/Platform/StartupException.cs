namespace Footlights.Engine.Platform;

/// <summary>The game cannot start in these surroundings; the message tells the player how to mend them.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What stopped the game, told in the game's own language, for a player who has no terminal.</summary>
    public string Notice { get; init; } = "游戏无法启动。";
}
