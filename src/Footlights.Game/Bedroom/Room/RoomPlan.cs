using static Footlights.Game.Player.Catalogues.FurnitureDataItem;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem.FURNITURE_TYPE;

namespace Footlights.Game.Bedroom.Room;

/// <summary>Where each type of furniture stands. All pieces of a type are drawn on a sheet of one size.</summary>
internal static class RoomPlan
{
    /// <summary>A type's name, and its sheet's top left corner measured from the room's.</summary>
    public sealed record Place(FURNITURE_TYPE Type, string Caption, float X, float Y);

    /// <summary>Back to front.</summary>
    public static IReadOnlyList<Place> Places { get; } =
    [
        new(CARPET_LARGE, "地毯", 688, 1060),
        new(PICTURE, "挂画", 468, 308),
        new(DROP_LIGHT, "吊灯", 1040, 8),
        new(LAMP, "落地灯", 780, 364),
        new(RACK, "置物架", 1488, 564),
        new(WARDROBE, "衣柜", 2028, 360),
        new(DRESSING_TABLE, "梳妆台", 1740, 532),
        new(DESK, "书桌", 1020, 608),
        new(BED, "床", 72, 572),
        new(CABINET, "矮柜", 1896, 936),
    ];

    public static string CaptionOf(FURNITURE_TYPE type) =>
        Places.FirstOrDefault(place => place.Type == type)?.Caption ?? "";
}
