using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;
using Footlights.Game.Online.Transport;
using Footlights.Game.Player;

namespace Footlights.Game.Online;

/// <summary>The game's one door to the account and the shop. A call with two actions ends in exactly one.</summary>
public sealed class ServeInteractionManager : Component
{
    private const float AssetsDelay = 0.8f;

    public static ServeInteractionManager Instance { get; private set; } = null!;

    private static IBusinessShop Shop => BusinessSDK.Instance.ShopHelper();

    /// <summary>Sets up the SDK and logs the device in; the start-up data chain follows.</summary>
    public void BusinessInit()
    {
        BusinessSDK.Configure(OnlineSettings.Current);
        _ = new AndroidLogin();
        if (!HttpUtils.GetLoginDid().IsNullOrEmpty())
        {
            BusinessSDK.Instance.LoginHelper().DeviceLogin(DeviceLoginCallback);
        }
    }

    public void SyncData(Action<bool>? callback, Parameters paramaters) =>
        BusinessSDK.Instance.LoginHelper().SyncServer(callback, paramaters);

    public void GetUserinfo(Action<UserMoneyBean>? action, Action<int>? errorAction) =>
        GetUserAsserts(action, errorAction).Forget();

    /// <summary>The products of the category prefixes in <paramref name="type"/>; an empty list is an error.</summary>
    public void GetPropsResource(string type, Action<List<PropsBean>>? successAction, Action<int>? errorAction)
    {
        if (successAction is not null && errorAction is not null)
        {
            Shop.GetShopPropsList(type, record => successAction(record.list!), errorAction);
        }
    }

    /// <summary>The products that videos unlock; an empty list is an error.</summary>
    public void GetAdPropsResource(string type, Action<List<AdPropsBean>>? successAction, Action<int>? errorAction)
    {
        if (successAction is not null && errorAction is not null)
        {
            Shop.GetAdPropsList(type, record => successAction(record.product_list!), errorAction);
        }
    }

    public void Purchase(string propsId, Action<PayProposResultBean>? completed, Action<int>? error) =>
        BusinessShopHelper.Instance.StartShopPay(propsId, completed, error);

    public void PurchaseAd(string propsId, Action<PayAdProductResultBean>? completed, Action<int>? error) =>
        BusinessShopHelper.Instance.StartAdProduct(propsId, completed, error);

    /// <summary>Asks whether there is a newer version; the answer is only logged.</summary>
    public void CheckUpgrade() => BusinessHttpManager.UpgradeAPK(answer =>
        ZELDebug.Log($"CheckUpgrade(), is_upgrade={answer.Open<UpgradeBean>()?.is_upgrade}"));

    protected override void Wake()
    {
        Instance = this;

        // Purchases come long after the login scene, and their refresh waits on this component.
        Object.KeepAcrossScenes();
    }

    // A failed login goes on too: the token of an earlier run may still be good.
    private static void DeviceLoginCallback(bool success, UserInfoBean? info)
    {
        ZELDebug.Log($"DeviceLoginCallback(), success={success}");
        if (GameFacade.IsLaunched)
        {
            GameFacade.Instance.SendNotification(
                PlayerDataProxy.NewUser ? NotificationNames.GetUserInfo : NotificationNames.CheckPlayerDataSync);
        }
    }

    private async Task GetUserAsserts(Action<UserMoneyBean>? action, Action<int>? errorAction)
    {
        await Wait.Seconds(AssetsDelay, this);
        Shop.GetUserAsserts("111", action, errorAction);
    }
}
