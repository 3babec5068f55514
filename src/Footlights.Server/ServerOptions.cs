namespace Footlights.Server;

/// <summary>What a server needs to run.</summary>
/// <param name="DataFolder">Where its database is kept.</param>
/// <param name="ContentFolder">The built content, whose tables give the catalogue.</param>
/// <param name="Secrets">What it shares with its clients.</param>
public sealed record ServerOptions(string DataFolder, string ContentFolder, ServerSecrets Secrets)
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The clock whose local date renews the free spin.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How many spins videos may earn an account each local day.</summary>
    public int VideoSpinsPerDay { get; init; } = 5;

    /// <summary>
    /// Where the wheel's draws come from. Null for a secure source; a seeded one makes a driven run repeat.
    /// </summary>
    public Random? Luck { get; init; }

    /// <summary>Told of whatever goes wrong, on any thread.</summary>
    public Action<string> Warn { get; init; } = _ => { };
}
