namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>The values of the setting <c>adOutcome</c>, with which each failure can be tried out.</summary>
public enum AdOutcome
{
    Plays,

    /// <summary>No load is ever answered.</summary>
    NotReady,

    LoadError,

    /// <summary>The video breaks off after its first line.</summary>
    PlaybackError,
}
