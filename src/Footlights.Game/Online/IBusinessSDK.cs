using Footlights.Game.Online.Account;
using Footlights.Game.Online.Shop;

namespace Footlights.Game.Online;

/// <summary>The way to the two helpers that talk to the servers.</summary>
public interface IBusinessSDK
{
    void Init(BusinessSDK.Builder builder);

    void Destroy();

    IBusinessLogin LoginHelper();

    IBusinessShop ShopHelper();
}
