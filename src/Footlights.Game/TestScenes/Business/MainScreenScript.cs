/*
 * Runs the business SDK through its own helpers. Start leads to BusinessInit, which configures the
 * SDK and begins a device login if a login id is stored; the login's callback then asks for the
 * account's assets. StoreAssets and StoreSideLineProp save what arrives in the static managers and
 * log it, while the upload only logs its outcome.
 */
using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.TestScenes.Business;

/// <summary>Tries the business SDK directly: set-up, device login, assets, the upload and the side-line prop.</summary>
public sealed class MainScreenScript : Component
{
    public const string DIAMONDS_DEFAULT_VALUE = "0";

    private const int SideLineSceneType = 1;

    public void BusinessInit()
    {
        // Configure comes before the use of BusinessSDK.Instance below, so that the login runs
        // with the current settings.
        BusinessSDK.Configure(OnlineSettings.Current);
        _ = new AndroidLogin();
        if (!HttpUtils.GetLoginDid().IsNullOrEmpty())
        {
            BusinessSDK.Instance.LoginHelper().DeviceLogin(DeviceLoginCallback);
        }
    }

    public void GetUserinfo() => BusinessSDK.Instance.ShopHelper().GetUserAsserts("111", StoreAssets, null);

    public void SyncData() => BusinessSDK.Instance.LoginHelper().SyncServer(
        SyncDataCallback, new Parameters { ["account"] = "654321", ["properties"] = "Dress0005,Bed0006,WardRobe0007" });

    public void initSecondaryLinePropsInfo() =>
        BusinessShopHelper.Instance.GetSecondaryLineProps(SideLineSceneType, StoreSideLineProp, null);

    internal static void StoreAssets(UserMoneyBean assets)
    {
        // The save must come first: the diamonds logged below are read back from UserInfoManager,
        // not taken from the argument. The owned count prints as blank when the list is null.
        UserInfoManager.saveUserMoneyBean(assets);
        var diamonds = UserInfoManager.GetUserDimondsCount();
        ZELDebug.Log($"GetUserinfo(), diamonds={diamonds} owned={assets.assertList?.Count}");
    }

    protected override void Start() => BusinessInit();

    private void DeviceLoginCallback(bool success, UserInfoBean? info)
    {
        ZELDebug.Log($"DeviceLoginCallback(), success={success}");
        GetUserinfo();
    }

    private static void SyncDataCallback(bool success) => ZELDebug.Log($"SyncDataCallback(), success={success}");

    private static void StoreSideLineProp(SecondaryLinePropsBean? prop)
    {
        // Without a record nothing is saved here, so this method leaves the stored prop and both
        // counts as they were.
        if (prop is null)
        {
            ZELDebug.Log("initSecondaryLinePropsInfo(), no record");
            return;
        }

        SecondaryLinePropsManage.savePropsBean(prop);
        SecondaryLinePropsManage.savePropsCount(prop.times);
        SecondaryLinePropsManage.saveDiamondBuyTipCount(prop.count);
        ZELDebug.Log($"initSecondaryLinePropsInfo(), price={prop.price} times={prop.times} count={prop.count}");
    }
}
