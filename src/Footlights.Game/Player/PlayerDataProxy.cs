using System.Runtime.CompilerServices;
using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Online.Account;

namespace Footlights.Game.Player;

/// <summary>The one way into the player's record. This file loads and saves it; each topic has its own.</summary>
public sealed partial class PlayerDataProxy() : Proxy(NAME), IProxyData
{
    public const string NAME = "PlayerDataProxy";

    public const string SaveKey = "PlayerData";
    private const int StartingCoins = 1000;

    private PlayerData Data = null!;

    /// <summary>Whether the record was made in this run.</summary>
    public static bool NewUser { get; private set; }

    /// <summary>The test menu's switch: while it is on, unlocks skip their video. It is not saved.</summary>
    public bool Debug_AdProduct { get; set; }

    public BedRoomData PlayerBedroomData => Data.PlayerBedRoomData;

    public int Coin => Data.Coin;

    /// <summary>The balance on the server, as last heard. Nothing keeps <see cref="DiamondLocal"/> in step.</summary>
    public long Diamond => UserInfoManager.GetUserDimondsCount();

    public int DiamondLocal => Data.Diamond;

    public bool Load()
    {
        if (PersistentDataManager.Instance.Load<PlayerData>(SaveKey) is not { } saved)
        {
            LogJar.Debug(NAME, "PlayerData is not exist");
            Init();
            Save(true);
            return false;
        }

        Data = saved;
        if (!PlayerBedroomData.HasDefault())
        {
            InitBedroomData();
            Save(true);
        }

        CheckHairstyle();
        return true;
    }

    public void Save(bool sync)
    {
        PersistentDataManager.Instance.Save(SaveKey, Data);
        if (sync)
        {
            PersistentDataManager.Instance.SyncManually();
        }
    }

    public void Debug()
    {
        LogJar.Debug(NAME, "coin={0},diamond={1}", Coin, DiamondLocal);
        foreach (var (lead, points) in Data.MaleActorFavorPoints)
        {
            LogJar.Debug(NAME, "Male Actor={0},points={1}", lead, points);
        }
    }

    public void AddCoin(int amount)
    {
        Data.Coin = Math.Max(0, Data.Coin + amount);
        SendNotification(PlayerDataNotificationConstants.COIN_CHANGED);
    }

    /// <summary>Changes the local count only.</summary>
    public void AddDiamond(int amount)
    {
        Data.Diamond = Math.Max(0, Data.Diamond + amount);
        SendNotification(PlayerDataNotificationConstants.DIAMOND_CHANGED);
        Save(true);
    }

    private void Init()
    {
        NewUser = true;
        Data = new PlayerData { Coin = StartingCoins };
        InitPoints();
        ResetEnergyDefault();
        InitBedroomData();
    }

    /// <summary>Fills in what the bedroom part lacks, and leaves the rest alone.</summary>
    private void InitBedroomData()
    {
        foreach (var type in FurnitureTypes)
        {
            InitFurnitureData(type, new FurnitureData { Id = DefaultFurntiureId[(int)type] });
        }

        InitBedroomNotificationBadge();
        InitPlayerClothingData();
    }

    /// <summary>The entry of a furniture or clothing type. Loading gives every type one, so a miss is logged.</summary>
    private static TValue? EntryOf<TValue>(
        Dictionary<int, TValue> map, Enum type, [CallerMemberName] string caller = "") where TValue : class
    {
        if (!map.TryGetValue(Convert.ToInt32(type), out var entry))
        {
            LogJar.Error(NAME, "{0}() type {1} is not exist!", caller, type);
        }

        return entry;
    }

    private void AddOwned<TItem>(List<TItem>? owned, TItem item)
    {
        if (owned is not null && !owned.Contains(item))
        {
            owned.Add(item);
            Save(true);
        }
    }
}
