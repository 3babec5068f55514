/*
 * Extends the shared catalogue cell with its current furniture row.
 */
using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Furniture;

public sealed class FurnitureIconItem : CatalogueCell
{
    public FurnitureDataItem Data = null!;
}
