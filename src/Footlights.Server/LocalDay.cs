namespace Footlights.Server;

/// <summary>The days by which the server counts what it allows a day.</summary>
/// <remarks>
/// A day counts only once it is later than the last one counted: the clock is the player's to turn, and one set back
/// must give nothing until it passes that day again.
/// </remarks>
internal static class LocalDay
{
    /// <summary>The local date's number, as <see cref="DateOnly.DayNumber"/>.</summary>
    public static int Today(TimeProvider clock) => DateOnly.FromDateTime(clock.GetLocalNow().DateTime).DayNumber;
}
