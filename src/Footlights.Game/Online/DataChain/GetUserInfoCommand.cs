/*
 * Fetches the account's assets, stores them, clears the red dots of owned products and then
 * announces the result. On success the order is save, DIAMOND_CHANGED, the sender's Completed and
 * last the catalogue refresh, so Completed does not mean that the catalogue is up to date. A
 * failure calls Failed and leaves the catalogue alone.
 */
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Player;

namespace Footlights.Game.Online.DataChain;

/// <summary>Refreshes the account's diamonds and products from the server, and then the catalogue.</summary>
public sealed class GetUserInfoCommand : SimpleCommand
{
    private const string Failure = "获取用户信息数据失败!";

    private GetUserInfoCallback? _callback;

    public override void Execute(Notification notification)
    {
        _callback = notification.Body as GetUserInfoCallback;
        NetworkWait.Show();
        ServeInteractionManager.Instance.GetUserinfo(OnFetched, OnFailed);
    }

    private void OnFetched(UserMoneyBean assets)
    {
        UserInfoManager.saveUserMoneyBean(assets);
        if (Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME) is { } player)
        {
            assets.assertList?.ForEach(asset => MarkSeen(player, asset));
            // MarkSeen passes save: false, so this one save covers the whole list.
            player.Save(true);
        }

        SendNotification(PlayerDataNotificationConstants.DIAMOND_CHANGED);
        _callback?.Completed?.Invoke();
        // Sent without a body, so the catalogue is fetched even when both lists are cached.
        SendNotification(NotificationNames.GetProductList);
    }

    private void OnFailed(int error)
    {
        _callback?.Failed?.Invoke();
        LogJar.Debug(nameof(GetUserInfoCommand), Failure);
        GameToastManager.Instance.ShowInfo(Failure);
    }

    /// <summary>What the player already owns is not news, so it loses its red dot.</summary>
    private static void MarkSeen(PlayerDataProxy player, AssertBean? asset)
    {
        if (asset is not { id: { } id, categoryId: { } category } || id.Length < category.Length)
        {
            return;
        }

        // The serial is what follows the category prefix: id "10010023" with category "1001"
        // leaves "0023", which is then appended to the mapped name.
        var serial = id[category.Length..];
        if (player.FurnitureCategoryMapping.TryGetValue(category, out var furniture))
        {
            player.ClearFurnitureGroupMessage(furniture + serial, save: false, create: true);
        }
        else if (player.ClothingCategoryMapping.TryGetValue(category, out var clothing))
        {
            player.ClearDressUpGroupMessage(clothing + serial, save: false, create: true);
        }
    }
}
