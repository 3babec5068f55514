using Footlights.Game.TestScenes;

namespace Footlights.Hosting;

/// <summary>What differs between the window and the driver.</summary>
/// <param name="DataFolder">Null for the user's own.</param>
public sealed record HostOptions(string? DataFolder)
{
    /// <summary>Null for the content that was built with the program.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Opened in place of the game, in a data folder of its own.</summary>
    public TestScene? Scene { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();

    /// <summary>The own server's source of the wheel's draws; null for a secure one.</summary>
    public Random? ServerLuck { get; init; }

    /// <summary>
    /// How many spins videos may earn each day from the own server; null for as many as a player may.
    /// </summary>
    public int? VideoSpinsPerDay { get; init; }

    public Func<string, bool> OpenLink { get; init; } = _ => false;
}
