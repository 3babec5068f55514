/*
 * Picks the picture behind a section's performance by its id, with the ordinary stage as the
 * fallback.
 */
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Results;

/// <summary>Where each graded section is performed.</summary>
internal static class Venues
{
    public const string Stage = "venue_stage";

    private static readonly Dictionary<string, string> OnTour = new() { ["3_1"] = "venue_street" };

    /// <summary>
    /// Section 3_1 gives venue_street; an id that is not listed, such as 3_2, gives Stage.
    /// </summary>
    public static Sprite Of(ChapterTableItem section) => Sprite.Named(OnTour.GetValueOrDefault(section.ID, Stage));
}
