using Footlights.Game.Online.Account;
using Footlights.Game.Online.Shop;

namespace Footlights.Game.Online;

/// <summary>Holds the ids and keys that requests are signed and sealed with; all are null until configured.</summary>
public sealed partial class BusinessSDK : SingleTon<BusinessSDK>, IBusinessSDK
{
    public string? clientId { get; set; }
    public string? clientSecret { get; set; }
    public string? appSecret { get; set; }
    public string? appUserSecret { get; set; }
    public string? appSalt { get; set; }
    public string? packageId { get; set; }
    public string? weichatAppId { get; set; }
    public string? iosClientId { get; set; }
    public string? iosClientSecret { get; set; }
    public string? iosAppSalt { get; set; }

    public static void Configure(OnlineSettings settings) => Instance.Init(new Builder()
        .setClientId(settings.AppId)
        .setClientSecret(settings.ClientSecret)
        .setAppSalt(settings.AppSalt)
        .setAppSecret(settings.AppSecret)
        .setAppUserSecret(settings.UserSecret)
        .setIosClientId(settings.IosAppId)
        .setIosClientSecret(settings.IosClientSecret)
        .setIosAppSalt(settings.IosAppSalt)
        .Build());

    /// <summary>Creates the helpers; the settings are already in place through <see cref="Builder.Build"/>.</summary>
    public void Init(Builder builder)
    {
        LoginHelper();
        ShopHelper();
    }

    public void Destroy() { }

    public IBusinessLogin LoginHelper() => BusinessLoginHelper.Instance;

    public IBusinessShop ShopHelper() => BusinessShopHelper.Instance;
}
