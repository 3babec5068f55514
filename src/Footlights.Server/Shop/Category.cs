namespace Footlights.Server.Shop;

/// <summary>A kind of clothing or furniture: its id here, the prefix of its ids in the game, and its table.</summary>
internal sealed record Category(string Id, string LocalName, string Table)
{
    /// <summary>Followed by a lead's number, this is the category of his chat topics.</summary>
    public const string TopicPrefix = "0300";

    private const int SerialLength = 4;

    public static IReadOnlyList<Category> All { get; } =
    [
        new("01001", "Hairstyle", "PlayerHairStyle"),
        new("01002", "Top", "PlayerTop"),
        new("01003", "Skirt", "PlayerSkirt"),
        new("01004", "Dress", "PlayerDress"),
        new("01005", "Shoes", "PlayerShoes"),
        new("01006", "Trouser", "PlayerTrouser"),
        new("02001", "Bed", "FurnitureBed"),
        new("02002", "Lamp", "FurnitureLamp"),
        new("02003", "CarpetLarge", "FurnitureCarpetLarge"),
        new("02004", "WardRobe", "FurnitureWardRobe"),
        new("02005", "DropLight", "FurnitureDropLight"),
        new("02006", "DressingTable", "FurnitureDressingTable"),
        new("02007", "Cabinet", "FurnitureCabinet"),
        new("02008", "Picture", "FurniturePicture"),
        new("02009", "Rack", "FurnitureRack"),
        new("02010", "Desk", "FurnitureDesk"),
    ];

    public static string IdOf(string productId) => productId[..^SerialLength];

    public static string NameOf(string categoryId) => All.FirstOrDefault(c => c.Id == categoryId)?.LocalName ?? "Topic";

    /// <summary>Turns "Bed0003" into "020010003"; null for what is not an item's id.</summary>
    public static string? ProductIdOf(string localId)
    {
        if (localId.Length <= SerialLength || !localId[^SerialLength..].All(char.IsAsciiDigit))
        {
            return null;
        }

        var category = All.FirstOrDefault(c => c.LocalName == localId[..^SerialLength]);
        return category is null ? null : category.Id + localId[^SerialLength..];
    }
}
