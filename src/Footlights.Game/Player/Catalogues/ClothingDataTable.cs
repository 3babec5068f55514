/*
 * Keys each outfit row by its ID, with no logic besides.
 */
namespace Footlights.Game.Player.Catalogues;

/// <summary>The stage outfits.</summary>
public sealed class ClothingDataTable : DictTableBase<string, ClothingDataItem>
{
    public override string GetKey(ClothingDataItem value) => value.ID;
}
