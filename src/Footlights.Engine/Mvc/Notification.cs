namespace Footlights.Engine.Mvc;

/// <summary>
/// A named message, with an optional body, for the command and the mediators that listen to the name.
/// </summary>
public sealed record Notification(string Name, object? Body = null, string? Type = null);
