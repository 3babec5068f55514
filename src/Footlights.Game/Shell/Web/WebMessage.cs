namespace Footlights.Game.Shell.Web;

/// <summary>What a page says to the game.</summary>
public sealed record WebMessage(string Path, IReadOnlyDictionary<string, string> Args);
