/*
 * Holds the furniture rows, keyed by ID, with one empty class for each slot that offers a choice.
 * The classes differ in nothing but their type, which is what PlayerDataProxy passes to
 * TableManager.GetTable to pick a table. CARPET_SMALL and PILLOW have no class, and
 * PlayerDataProxy answers null for them.
 */
namespace Footlights.Game.Player.Catalogues;

/// <summary>The furniture of one slot. Tables are found by their class, so each slot has its own.</summary>
public abstract class FurnitureDataTable : DictTableBase<string, FurnitureDataItem>
{
    public override string GetKey(FurnitureDataItem value) => value.ID;

    public FurnitureDataItem? GetFurnitureDataItem(string? id) => GetValue(id);
}

public sealed class FurnitureCarpetLargeDataTable : FurnitureDataTable;

public sealed class FurnitureBedDataTable : FurnitureDataTable;

public sealed class FurnitureWardRobeDataTable : FurnitureDataTable;

public sealed class FurnitureDressingTableDataTable : FurnitureDataTable;

public sealed class FurnitureDeskDataTable : FurnitureDataTable;

public sealed class FurnitureDropLightDataTable : FurnitureDataTable;

public sealed class FurniturePictureDataTable : FurnitureDataTable;

public sealed class FurnitureLampDataTable : FurnitureDataTable;

public sealed class FurnitureCabinetDataTable : FurnitureDataTable;

public sealed class FurnitureRackDataTable : FurnitureDataTable;
