/*
 * Finds catalogue rows for the rest of PlayerDataProxy and builds the ids under which the server
 * knows them. A type picks a table and an id picks the row, with null passed along when there is
 * no table. For the server, MappingCategoryId gives the category and ServerProductIdFormat the
 * serial, and the two are joined. OwnedClothingId relies on this to ask whether a garment is owned
 * on the server.
 */
using Footlights.Game.Online.Shop;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;

namespace Footlights.Game.Player;

// Catalogue rows by type and id, and the way between a local id and the server's: "Bed0003" is "02001" + "0003".
public sealed partial class PlayerDataProxy
{
    /// <summary>
    /// The digits that end a local id and a server id alike. Catalogue ids must keep to this
    /// length, or the two no longer match.
    /// </summary>
    private const int SerialLength = 4;

    /// <summary>From a server category to the prefix of its local ids.</summary>
    public IReadOnlyDictionary<string, string> FurnitureCategoryMapping { get; } = new Dictionary<string, string>
    {
        ["02001"] = "Bed",
        ["02002"] = "Lamp",
        ["02003"] = "CarpetLarge",
        ["02004"] = "WardRobe",
        ["02005"] = "DropLight",
        ["02006"] = "DressingTable",
        ["02007"] = "Cabinet",
        ["02008"] = "Picture",
        ["02009"] = "Rack",
        ["02010"] = "Desk",
    };

    /// <inheritdoc cref="FurnitureCategoryMapping"/>
    public IReadOnlyDictionary<string, string> ClothingCategoryMapping { get; } = new Dictionary<string, string>
    {
        ["01001"] = "Hairstyle",
        ["01002"] = "Top",
        ["01003"] = "Skirt",
        ["01004"] = "Dress",
        ["01005"] = "Shoes",
        ["01006"] = "Trouser",
    };

    /// <summary>Null for the two slots that offer no choice, and for a table that failed to load.</summary>
    public FurnitureDataTable? FurnitureDataItemTable(FURNITURE_TYPE type) => type switch
    {
        FURNITURE_TYPE.CARPET_LARGE => TableManager.GetTable<FurnitureCarpetLargeDataTable>(),
        FURNITURE_TYPE.BED => TableManager.GetTable<FurnitureBedDataTable>(),
        FURNITURE_TYPE.WARDROBE => TableManager.GetTable<FurnitureWardRobeDataTable>(),
        FURNITURE_TYPE.DRESSING_TABLE => TableManager.GetTable<FurnitureDressingTableDataTable>(),
        FURNITURE_TYPE.DESK => TableManager.GetTable<FurnitureDeskDataTable>(),
        FURNITURE_TYPE.DROP_LIGHT => TableManager.GetTable<FurnitureDropLightDataTable>(),
        FURNITURE_TYPE.PICTURE => TableManager.GetTable<FurniturePictureDataTable>(),
        FURNITURE_TYPE.LAMP => TableManager.GetTable<FurnitureLampDataTable>(),
        FURNITURE_TYPE.CABINET => TableManager.GetTable<FurnitureCabinetDataTable>(),
        FURNITURE_TYPE.RACK => TableManager.GetTable<FurnitureRackDataTable>(),
        FURNITURE_TYPE.CARPET_SMALL or FURNITURE_TYPE.PILLOW => null,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// A value outside the enum gives null here, whereas FurnitureDataItemTable throws.
    /// </summary>
    public PlayerClothingDataTable? GetClothingDataTable(CLOTHING_TYPE type) => type switch
    {
        CLOTHING_TYPE.HAIR_STYLE => TableManager.GetTable<PlayerHairstyleDataTable>(),
        CLOTHING_TYPE.TOP => TableManager.GetTable<PlayerTopDataTable>(),
        CLOTHING_TYPE.SKIRT => TableManager.GetTable<PlayerSkirtDataTable>(),
        CLOTHING_TYPE.DRESS => TableManager.GetTable<PlayerDressDataTable>(),
        CLOTHING_TYPE.SHOES => TableManager.GetTable<PlayerShoesDataTable>(),
        CLOTHING_TYPE.TROUSER => TableManager.GetTable<PlayerTrouserDataTable>(),
        _ => null,
    };

    public FurnitureDataItem? GetFurnitureDataItem(FurnitureDataTable? table, string? id) =>
        table?.GetFurnitureDataItem(id);

    /// <summary>
    /// Null may mean that the slot has no table, not just that the row is missing.
    /// </summary>
    public FurnitureDataItem? FurnitureDataItemById(FURNITURE_TYPE type, string? id) =>
        GetFurnitureDataItem(FurnitureDataItemTable(type), id);

    public PlayerClothingDataItem? ClothingDataItemById(CLOTHING_TYPE type, string? id) =>
        GetClothingDataTable(type)?.GetValue(id);

    /// <summary>
    /// "Bed0003" has 7 characters, so the cut starts at 3 and leaves "0003". Math.Max keeps the
    /// start from going negative: an id shorter than four characters comes back whole.
    /// </summary>
    public string ServerProductIdFormat(string id) => id[Math.Max(0, id.Length - SerialLength)..];

    /// <summary>
    /// The item type is used as an index, so the category lists must follow the order of the enums,
    /// not that of the category numbers: BED is 2, yet its category is "02001". An unknown kind
    /// gives an empty category.
    /// </summary>
    public string MappingCategoryId(string kind, int itemType) => kind switch
    {
        BusinessShopHelper.Clothes => BusinessShopHelper.ClothingCategoryId[itemType],
        BusinessShopHelper.Furniture => BusinessShopHelper.FurnitureCategoryId[itemType],
        _ => "",
    };

    /// <summary>
    /// The type alone decides the category. The id's own prefix is cut off unchecked, so a type
    /// that does not belong to the id yields the id of a different product.
    /// </summary>
    public string MappingFurnitureId(FURNITURE_TYPE type, string id) =>
        MappingCategoryId(BusinessShopHelper.Furniture, (int)type) + ServerProductIdFormat(id);

    /// <summary>
    /// For DRESS and "Dress0001", the category "01004" and the serial "0001" make "010040001".
    /// </summary>
    public string MappingClothingId(CLOTHING_TYPE type, string id) =>
        MappingCategoryId(BusinessShopHelper.Clothes, (int)type) + ServerProductIdFormat(id);

    /// <summary>
    /// Compares whole category ids, so a full product id such as "010040001" does not match.
    /// </summary>
    public bool isClothingCategory(string categoryId) => BusinessShopHelper.ClothingCategoryId.Contains(categoryId);

    public bool isFurnitureCategory(string categoryId) => BusinessShopHelper.FurnitureCategoryId.Contains(categoryId);
}
