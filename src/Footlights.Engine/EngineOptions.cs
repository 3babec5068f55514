namespace Footlights.Engine;

/// <summary>All that a host decides for the engine: where things are, and what time and chance come from.</summary>
public sealed record EngineOptions(DataFolder Data, string ContentFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public Device Device { get; init; } = new();
}
