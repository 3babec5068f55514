namespace Footlights.Game.Bedroom.Avatar;

/// <summary>Asks to dress one picture of the heroine in an outfit: an item's id for each clothing type.</summary>
public sealed record ChangePlayerDressUpEvent(
    SkeletonGraphic? SkeletonGraph,
    IReadOnlyDictionary<int, string> CombiningClothingId)
{
    public const string NAME = NotificationNames.ChangePlayerDressUp;
}
