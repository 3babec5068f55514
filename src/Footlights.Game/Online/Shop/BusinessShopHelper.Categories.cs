/*
 * Names the mall's category codes as strings of two lengths. A two-digit code stands for a group,
 * and a five-digit code starts with its group's two digits, so a prefix search for "01" also finds
 * "01001" to "01006". They are text because the leading zero counts and because products are
 * matched by string comparison.
 */
namespace Footlights.Game.Online.Shop;

public sealed partial class BusinessShopHelper
{
    public const string Clothes = "01";
    public const string Hairstyle = "01001";
    public const string Top = "01002";
    public const string Skirt = "01003";
    public const string Dress = "01004";
    public const string Shoes = "01005";
    public const string Trouser = "01006";

    /// <summary>
    /// The furniture kinds repeat this "02" in front, so a prefix search for it leaves out the "01"
    /// codes.
    /// </summary>
    public const string Furniture = "02";
    public const string Bed = "02001";
    public const string Lamp = "02002";
    public const string CarpetLarge = "02003";
    public const string WardRobe = "02004";
    public const string DropLight = "02005";
    public const string DressingTable = "02006";
    public const string Cabinet = "02007";
    public const string Picture = "02008";
    public const string Rack = "02009";
    public const string Desk = "02010";

    public const string ChatTopic = "03";

    /// <summary>The server's category of each clothing kind.</summary>
    public static readonly string[] ClothingCategoryId = [Hairstyle, Top, Skirt, Dress, Shoes, Trouser];

    /// <summary>The server's category of each furniture kind; small carpets and pillows are not sold.</summary>
    public static readonly string[] FurnitureCategoryId =
        [CarpetLarge, "", Bed, WardRobe, DressingTable, Desk, DropLight, Picture, Lamp, Cabinet, "", Rack];
}
