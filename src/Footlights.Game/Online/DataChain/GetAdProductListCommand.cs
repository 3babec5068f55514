/*
 * Answers a notification by filling the catalogue proxy with the ad products. A body of
 * AdProductListCallback marks a sender that waits: it is answered at once when the proxy already
 * holds products, whereas a notification without such a body goes to the server even then.
 */
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;

namespace Footlights.Game.Online.DataChain;

/// <summary>Fetches the products that videos unlock. A sender that waits is content with the cached list.</summary>
public sealed class GetAdProductListCommand : SimpleCommand
{
    private const string TAG = nameof(GetAdProductListCommand);

    private readonly ServerProductListProxy _catalogue =
        Facade.RetrieveProxy<ServerProductListProxy>(ServerProductListProxy.NAME)!;

    private AdProductListCallback? _callback;

    public override void Execute(Notification notification)
    {
        _callback = notification.Body as AdProductListCallback;
        if (_callback is not null && _catalogue.AdProductCount() > 0)
        {
            Complete();
            return;
        }

        NetworkWait.Show();
        ServeInteractionManager.Instance.GetAdPropsResource("-1", OnFetched, OnFailed);
    }

    private void OnFetched(List<AdPropsBean> products)
    {
        LogJar.Debug(TAG, "获取Ad物品列表数量:{0}", products.Count);
        _catalogue.SetAdProducts(products);
        Complete();
    }

    private void OnFailed(int error)
    {
        GameToastManager.Instance.ShowInfo(GetProductListCommand.NetworkErrorToast);
        LogJar.Debug(TAG, "获取Ad物品列表失败!");
        // A failure ends in Completed too, so a waiting sender must look at what the proxy holds
        // and not take the call as success.
        Complete();
    }

    private void Complete() => _callback?.Completed?.Invoke();
}
