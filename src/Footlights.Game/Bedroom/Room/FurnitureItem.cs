using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.Room;

/// <summary>A slot of the room, which can be tapped while decorating.</summary>
public sealed class FurnitureItem : Component
{
    public FURNITURE_TYPE FurnitureType;
    public Button BtnClick = null!;
    public Image ImgDot = null!;
}
