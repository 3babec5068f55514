/*
 * Fills the catalogue proxy in two steps, first with the priced products and then, by a second
 * notification, with the ad products. A ProductListCallback body is answered at once when both
 * lists hold something; otherwise Completed runs after the second step, or straight after a failed
 * first one.
 */
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;
using static Footlights.Game.Online.Shop.BusinessShopHelper;

namespace Footlights.Game.Online.DataChain;

/// <summary>Fetches the catalogue, then the ad products. A page that waits is content with cached lists.</summary>
public sealed class GetProductListCommand : SimpleCommand
{
    internal const string NetworkErrorToast = "网络连接错误，请检查您的网络!";

    private const string TAG = nameof(GetProductListCommand);

    private readonly ServerProductListProxy _catalogue =
        Facade.RetrieveProxy<ServerProductListProxy>(ServerProductListProxy.NAME)!;

    private ProductListCallback? _callback;

    public override void Execute(Notification notification)
    {
        _callback = notification.Body as ProductListCallback;
        if (_callback is not null && _catalogue.ProductCount() > 0 && _catalogue.AdProductCount() > 0)
        {
            Complete();
            return;
        }

        NetworkWait.Show();
        ServeInteractionManager.Instance.GetPropsResource($"{Clothes}|{Furniture}|{ChatTopic}", OnFetched, OnFailed);
    }

    private void OnFetched(List<PropsBean> products)
    {
        LogJar.Debug(TAG, "拦取到物品列表数量:${0}", products.Count);
        _catalogue.SetProducts(products);
        // The body makes this a waiting sender, so ad products already held are kept and not
        // fetched again, even when the catalogue itself was just refreshed.
        SendNotification(NotificationNames.GetAdProductList, new AdProductListCallback { Completed = Complete });
    }

    private void OnFailed(int error)
    {
        GameToastManager.Instance.ShowInfo(NetworkErrorToast);
        LogJar.Debug(TAG, "拦取物品列表失败!");
        Complete();
    }

    private void Complete() => _callback?.Completed?.Invoke();
}
