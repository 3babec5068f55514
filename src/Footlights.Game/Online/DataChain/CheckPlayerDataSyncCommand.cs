/*
 * Sends the locally saved diamonds and items to the server and then has the account fetched.
 * Execute skips the upload when a flag in the preferences marks it as done, and does nothing if
 * the flag is missing and there is no player proxy. Otherwise Upload collects the item ids and
 * sends them, and OnUploaded sets the flag on success and asks for the account in either case.
 */
using Footlights.Game.Online.Transport;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Online.DataChain;

/// <summary>Uploads the save file's diamonds and items until the server has taken them once, then refreshes.</summary>
public sealed class CheckPlayerDataSyncCommand : SimpleCommand
{
    private const string TAG = nameof(CheckPlayerDataSyncCommand);
    private const string PREFS_KEY_PLAYERDATA_SYC = nameof(PREFS_KEY_PLAYERDATA_SYC);

    public override void Execute(Notification notification)
    {
        if (App.Preferences.GetString(PREFS_KEY_PLAYERDATA_SYC).Length > 0)
        {
            LogJar.Debug(TAG, "已经同步过，获取角色的数据，并拉取列表相关!");
            SendNotification(NotificationNames.GetUserInfo);
        }
        else if (Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME) is { } player)
        {
            Upload(player);
        }
    }

    private void Upload(PlayerDataProxy player)
    {
        var (clothes, furniture) = (Clothes(player).ToList(), Furniture(player).ToList());
        clothes.ForEach(id => LogJar.Debug(TAG, "同步中装扮:{0}", id));
        furniture.ForEach(id => LogJar.Debug(TAG, "同步中家具:{0}", id));

        // Clothes a and b with furniture c give a,b,c. Without items the text is empty, and the
        // diamonds are still sent.
        var properties = string.Join(',', clothes.Concat(furniture));
        LogJar.Debug(TAG, "同步物品数量:{0},ItemID:{1}", clothes.Count + furniture.Count, properties);
        NetworkWait.Show();
        ServeInteractionManager.Instance.SyncData(
            OnUploaded, new Parameters { ["account"] = $"{player.DiamondLocal}", ["properties"] = properties });
    }

    private void OnUploaded(bool success)
    {
        LogJar.Debug(TAG, success ? "同步数据成功!" : "同步数据失败!");
        if (success)
        {
            // Stays unset after a failure, so the next run of this command uploads again.
            App.Preferences.SetString(PREFS_KEY_PLAYERDATA_SYC, "1");
        }

        SendNotification(NotificationNames.GetUserInfo);
    }

    /// <summary>
    /// A type that the save lacks counts as empty. Items that the lookup does not find are left
    /// out, as are those unlocked by video.
    /// </summary>
    private static IEnumerable<string> Clothes(PlayerDataProxy player) =>
        from type in PlayerDataProxy.ClothingTypes
        from owned in player.PlayerBedroomData.PlayerClothingDataConfig.GetValueOrDefault((int)type) ?? []
        where owned is { Id: not PlayerClothingDataItem.NoneId }
        where player.ClothingDataItemById(type, owned.Id) is { UnlockCondition: not UnlockConditions.Video }
        select owned.Id;

    /// <summary>
    /// A null entry is looked up with a null id, and is left out when that finds nothing.
    /// </summary>
    private static IEnumerable<string> Furniture(PlayerDataProxy player) =>
        from type in PlayerDataProxy.FurnitureTypes
        from owned in player.PlayerBedroomData.FurnitureDataConfig.GetValueOrDefault((int)type) ?? []
        where player.FurnitureDataItemById(type, owned?.Id) is { UnlockCondition: not UnlockConditions.Video }
        select owned.Id;
}
