namespace Footlights.Game.Player.Catalogues;

/// <summary>The garments of one type. Tables are found by their class, so each type has its own.</summary>
public abstract class PlayerClothingDataTable : DictTableBase<string, PlayerClothingDataItem>
{
    public override string GetKey(PlayerClothingDataItem value) => value.ID;
}

public sealed class PlayerHairstyleDataTable : PlayerClothingDataTable;

public sealed class PlayerTopDataTable : PlayerClothingDataTable;

public sealed class PlayerSkirtDataTable : PlayerClothingDataTable;

public sealed class PlayerDressDataTable : PlayerClothingDataTable;

public sealed class PlayerShoesDataTable : PlayerClothingDataTable;

public sealed class PlayerTrouserDataTable : PlayerClothingDataTable;
