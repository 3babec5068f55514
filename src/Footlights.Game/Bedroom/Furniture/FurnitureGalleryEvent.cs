using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.Furniture;

/// <summary>Asks for the list of one type of furniture.</summary>
/// <param name="Type">The slot that was tapped.</param>
/// <param name="PanelAlignment">Where on the screen the list lies.</param>
/// <param name="InUsedFurnitureId">The row to frame, should the placed one not be listed.</param>
public sealed record FurnitureGalleryEvent(FURNITURE_TYPE Type, Anchor PanelAlignment, string InUsedFurnitureId = "")
{
    public const string NAME = NotificationNames.FurnitureGallery;
}
