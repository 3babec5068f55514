using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Room;

/// <summary>Asks the room to show a piece in its slot, without placing it.</summary>
public sealed record ChangeFurnitureItemEvent(FurnitureDataItem Data)
{
    public const string NAME = NotificationNames.ChangeFurnitureItem;
}
