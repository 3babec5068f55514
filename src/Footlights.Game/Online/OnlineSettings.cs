/*
 * Reads server addresses and shared secrets by name from the wrapped Settings. No value is stored
 * here: a property asks Settings again whenever it is read, so this class fixes just the names and
 * the numbers and alphabets passed with them.
 */
namespace Footlights.Game.Online;

/// <summary>What <c>settings.json</c> says of the servers: where they are, and the secrets they share.</summary>
public sealed class OnlineSettings(Settings settings)
{
    private const string Digits = "0123456789";
    private const string Alphanumerics = Digits + "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// A new wrapper on each read, around whatever App.Settings is at that moment.
    /// </summary>
    public static OnlineSettings Current => new(App.Settings);

    /// <summary>
    /// Blanks and then all trailing slashes are cut, so that a path can be appended: " host/api// "
    /// gives "host/api", and a lone "/" counts as empty.
    /// </summary>
    public string AccountServer => Address("accountServer");
    public string GameServer => Address("gameServer");
    public string MallServer => Address("mallServer");
    public string VersionServer => Address("versionServer");
    public string ConfigServer => Address("configServer");
    public string WebServer => Address("webServer");
    public string PromotionServer => Address("promotionServer");

    public string AppId => settings.Secret("appId", 9, Digits);
    public string ClientSecret => settings.Secret("clientSecret", 32);
    public string AppSalt => settings.Secret("appSalt", 10, Alphanumerics);
    public string AppSecret => settings.Secret("appSecret", 16, Alphanumerics);
    public string UserSecret => settings.Secret("userSecret", 16, Alphanumerics);
    public string IosAppId => settings.Secret("iosAppId", 9, Digits);
    public string IosClientSecret => settings.Secret("iosClientSecret", 32);
    public string IosAppSalt => settings.Secret("iosAppSalt", 10, Alphanumerics);
    public string Sid => settings.Secret("sid", 6, Digits);
    public string LoginKeySuffix => settings.Secret("loginKeySuffix", 8, Digits);
    public string ConversionKey => settings.Secret("conversionKey", 16, Alphanumerics);

    // An empty base leaves a bare path, which the engine sends to the game's own server.
    private string Address(string name) => settings.Text(name, "").Trim().TrimEnd('/');
}
