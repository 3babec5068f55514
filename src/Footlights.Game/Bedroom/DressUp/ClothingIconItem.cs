/*
 * Adds the garment row to the shared cell; the list replaces it at each binding.
 */
using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.DressUp;

public sealed class ClothingIconItem : CatalogueCell
{
    public PlayerClothingDataItem Data = null!;
}
