using Footlights.Game.Online.Account;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;

namespace Footlights.Game.Player;

// Worn and owned clothing. A change is written to the file at once.
public sealed partial class PlayerDataProxy
{
    public static readonly CLOTHING_TYPE[] ClothingTypes = Enum.GetValues<CLOTHING_TYPE>();

    /// <summary>What a new heroine wears, by type.</summary>
    public static readonly string[] DefaultPlayerClothingId =
        ["Hairstyle0001", NoneId, NoneId, "Dress0001", "Shoes0001", NoneId];

    /// <summary>The outfit now worn: an item's id for each type.</summary>
    public IReadOnlyDictionary<int, string> CombiningClothingId => Worn;

    private Dictionary<int, string> Worn => PlayerBedroomData.CombiningClothingId;

    public Dictionary<int, string> CopyFromCombiningClothingId() => new(Worn);

    /// <summary>Puts on a whole outfit, which must name every type.</summary>
    public void ComfirmCombiningClothingId(IReadOnlyDictionary<int, string> outfit)
    {
        var changed = Worn.Keys.Where(type => Worn[type] != outfit[type]).ToList();
        changed.ForEach(type => Worn[type] = outfit[type]);
        if (changed.Count > 0)
        {
            Save(true);
        }
    }

    public void ChangedCombiningClothingId(CLOTHING_TYPE type, string id)
    {
        if (!Worn.TryAdd((int)type, id) && Worn[(int)type] != id)
        {
            Worn[(int)type] = id;
            Save(true);
        }
    }

    public string CombiningClothingIdByType(CLOTHING_TYPE type) => EntryOf(Worn, type) ?? "";

    public void AddNewClothingItem(CLOTHING_TYPE type, PlayerClothingData data) =>
        AddOwned(EntryOf(PlayerBedroomData.PlayerClothingDataConfig, type), data);

    /// <summary>Whether the item is in the record, free to everyone, or owned on the server.</summary>
    public bool OwnedClothingId(PlayerClothingDataItem item)
    {
        var type = (CLOTHING_TYPE)item.Type;
        return EntryOf(PlayerBedroomData.PlayerClothingDataConfig, type)?.Exists(owned => owned.Id == item.ID) == true
            || item.UnlockCondition == UnlockConditions.Free
            || UserInfoManager.OwnedProductById(MappingClothingId(type, item.ID));
    }

    private void InitPlayerClothingData()
    {
        if (Worn.Count == 0)
        {
            Array.ForEach(ClothingTypes, WearDefault);
            LogJar.Debug(NAME, "<<<<<InitPlayerClothingData");
        }
    }

    /// <summary>The heroine is never bald, whatever the save says.</summary>
    private void CheckHairstyle()
    {
        if (Worn.GetValueOrDefault((int)CLOTHING_TYPE.HAIR_STYLE, NoneId) == NoneId)
        {
            WearDefault(CLOTHING_TYPE.HAIR_STYLE);
            Save(true);
        }
    }

    private void WearDefault(CLOTHING_TYPE type)
    {
        var id = DefaultPlayerClothingId[(int)type];
        PlayerBedroomData.PlayerClothingDataConfig.TryAdd((int)type, [new PlayerClothingData { Id = id }]);
        Worn[(int)type] = id;
    }
}
