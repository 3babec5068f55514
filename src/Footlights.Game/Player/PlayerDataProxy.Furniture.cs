using Footlights.Game.Online.Account;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Player;

// Placed and owned furniture. A change is written to the file at once.
public sealed partial class PlayerDataProxy
{
    public static readonly FURNITURE_TYPE[] FurnitureTypes = Enum.GetValues<FURNITURE_TYPE>();

    /// <summary>What a new room holds, by type.</summary>
    public static readonly string[] DefaultFurntiureId =
    [
        "CarpetLarge0001", "CarpetSmall0001", "Bed0001", "WardRobe0001", "DressingTable0001", "Desk0001",
        "DropLight0001", "Picture0001", "Lamp0001", "Cabinet0001", "Pillow0001", "Rack0001",
    ];

    public string? InUseFurnitureIdByType(FURNITURE_TYPE type) => EntryOf(PlayerBedroomData.InUseFurnitureId, type);

    public void ReplaceInUseFurnitureId(FURNITURE_TYPE type, string id)
    {
        if (EntryOf(PlayerBedroomData.InUseFurnitureId, type) is { } placed && placed != id)
        {
            PlayerBedroomData.InUseFurnitureId[(int)type] = id;
            Save(true);
        }
    }

    public void AddNewFurnitureItem(FURNITURE_TYPE type, FurnitureData data) =>
        AddOwned(EntryOf(PlayerBedroomData.FurnitureDataConfig, type), data);

    public FurnitureData? FurnitureDataByType(FURNITURE_TYPE type, string id) =>
        EntryOf(PlayerBedroomData.FurnitureDataConfig, type)?.Find(owned => owned.Id == id);

    /// <summary>Whether the item is in the record, free to everyone, or owned on the server.</summary>
    public bool OwnedFurnitureId(FurnitureDataItem item) =>
        FurnitureDataByType((FURNITURE_TYPE)item.Type, item.ID) is not null
        || item.UnlockCondition == UnlockConditions.Free
        || UserInfoManager.OwnedProductById(MappingFurnitureId((FURNITURE_TYPE)item.Type, item.ID));

    private void InitFurnitureData(FURNITURE_TYPE type, FurnitureData data)
    {
        if (!PlayerBedroomData.FurnitureDataConfig.TryAdd((int)type, [data]))
        {
            LogJar.Error(NAME, "InitFurnitureData type {0} is exist!", type);
        }

        // Also for a type that is already owned: a slot without an entry could never be furnished.
        PlayerBedroomData.InUseFurnitureId.TryAdd((int)type, data.Id);
    }
}
