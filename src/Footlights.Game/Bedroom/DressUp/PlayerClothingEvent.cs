using static Footlights.Game.Bedroom.BedroomCommonConstants;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.DressUp;

/// <summary>Asks for the dress-up screen. The entrance decides where it leads back to.</summary>
public sealed record PlayerClothingEvent(
    ENTRANCE Entrance, FURNITURE_TYPE Type = default, Anchor PanelAlignment = default)
{
    public const string NAME = NotificationNames.PlayerClothing;
}
