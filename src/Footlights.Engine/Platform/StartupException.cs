namespace Footlights.Engine.Platform;

/// <summary>The game cannot start in these surroundings; the message tells the player how to mend them.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
