using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Footlights.Server.Accounts;
using Footlights.Server.Hosting;

namespace Footlights.Server.Protocol;

/// <summary>The envelope of the game and mall calls: it opens a request and seals its handler's answer.</summary>
internal sealed class EncryptedApi(Router router, ServerSecrets secrets, AccountStore accounts)
{
    /// <summary>Clients of this channel encrypt their requests, but read payloads as plain JSON.</summary>
    private const string PlainChannel = "000000";

    /// <summary>Answers a path for logged-in players.</summary>
    public void Post(string path, Key key, Func<Call, object> handler) => Map(path, key, (fields, origin) =>
        handler(new Call(accounts.ByToken(fields.Optional("token")), fields, origin)));

    /// <summary>Answers a path that needs no token.</summary>
    public void PostAnonymous(string path, Key key, Func<object> handler) => Map(path, key, (_, _) => handler());

    private void Map(string path, Key key, Func<Fields, string, object> handler) => router.Post(path, request =>
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key == Key.User ? secrets.UserSecret : secrets.AppSecret);
        var fields = Fields.FromJson(Decrypt(aes, request.Body));
        if (request.Header("Appid") != secrets.AppId)
        {
            throw new RefusedException(Refusal.BadRequest);
        }

        var payload = JsonSerializer.Serialize(handler(fields, request.Origin));
        return Reply.Ok(request.Header("channel") == PlainChannel ? payload : Encrypt(aes, payload));
    });

    private static string Encrypt(Aes aes, string text) =>
        Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    private static string Decrypt(Aes aes, string body)
    {
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(body), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new RefusedException(Refusal.BadRequest);
        }
    }
}
