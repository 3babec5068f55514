using Footlights.Game.Online.Records;

namespace Footlights.Game.Online.Shop;

/// <summary>The shop's calls; each ends in exactly one of its two actions.</summary>
public interface IBusinessShop
{
    void Init() { }

    void GetShopPropsList(string type, Action<PropsListBean>? action, Action<int>? errorAction);

    void GetAdPropsList(string type, Action<AdPropsListBean>? action, Action<int>? errorAction);

    void StartShopPay(string propsId, Action<PayProposResultBean>? action, Action<int>? errorAction);

    void GetUserAsserts(string sceneId, Action<UserMoneyBean>? action, Action<int>? errorAction);
}
