namespace Footlights.Driver;

/// <summary>
/// The driver's process ended before it was told to, or stopped answering; its message holds what it said.
/// </summary>
public sealed class DriverEndedException(string message) : Exception(message);
