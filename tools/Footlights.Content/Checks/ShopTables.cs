namespace Footlights.Content.Checks;

/// <summary>
/// The shop's tables, named as the game knows them: by the type of their rows, one for furniture and one for garments,
/// whatever each table is called. A table that the game adds of either kind is checked as the others are.
/// </summary>
public static class ShopTables
{
    public const string Furniture = "FurnitureDataItem";

    public const string Clothing = "PlayerClothingDataItem";

    public static IReadOnlyList<string> All { get; } = [Furniture, Clothing];
}
