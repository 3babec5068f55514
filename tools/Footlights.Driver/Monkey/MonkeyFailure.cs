namespace Footlights.Driver.Monkey;

/// <summary>
/// What the monkey found wrong: an exception, a dead end, lost progress or diamonds that do not add up.
/// </summary>
public sealed class MonkeyFailure(string message) : Exception(message);
