/*
 * Answers device registration and device login, both mapped straight on the router as form posts.
 * Each call first passes the header checks in SignedForm, then a proof derived from the device id,
 * and only then reaches AccountStore, so a request refused here changes no account or token.
 * Profile wraps the new token and open id for the client. A failed check leaves as a
 * RefusedException, which the router turns into a reply.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Footlights.Server.Hosting;
using Footlights.Server.Protocol;

namespace Footlights.Server.Accounts;

/// <summary>Device registration and login: signed form posts, answered with a token.</summary>
internal sealed class LoginEndpoints(ServerSecrets secrets, AccountStore accounts)
{
    public void Map(Router router)
    {
        router.Post("/6/cgi/device_register", Register);
        router.Post("/6/cgi/device_login", LogIn);
    }

    private Reply Register(Request request)
    {
        var form = SignedForm(request);
        Require(form["key"], LoginKey(form["did"]));
        return Profile(request, accounts.Register(form["did"]));
    }

    private Reply LogIn(Request request)
    {
        var form = SignedForm(request);
        Require(form["sign"], LoginSign(form["did"]));
        return Profile(request, accounts.LogIn(form["did"]));
    }

    /// <summary>
    /// The signature covers the sid header: HMAC-SHA1 keyed with the salt, in unpadded base64url.
    /// The form has a proof of its own, which the callers must still check.
    /// </summary>
    private Fields SignedForm(Request request)
    {
        var salt = Encoding.UTF8.GetBytes(secrets.AppSalt);
        var sid = Encoding.UTF8.GetBytes(request.Header("sid"));
        Require(request.Header("appid"), secrets.AppId);
        Require(request.Header("sig"), Base64Url.EncodeToString(HMACSHA1.HashData(salt, sid)));
        return Fields.FromForm(request.Body);
    }

    private string LoginKey(string deviceId) => deviceId + secrets.LoginKeySuffix;

    private string LoginSign(string deviceId)
    {
        // MD5 is taken over the lowercase hex text of the HMAC, not over its raw bytes; a client
        // that hashes the bytes or uppercase hex gets another sign and is refused.
        var mac = HMACSHA256.HashData(Encoding.ASCII.GetBytes(LoginKey(deviceId)), Encoding.ASCII.GetBytes(deviceId));
        return Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(Convert.ToHexStringLower(mac))));
    }

    private static Reply Profile(Request request, (Account Account, string Token) session)
    {
        var profile = new { access_token = session.Token, open_id = session.Account.OpenId };
        var login = new { sid = request.Header("sid"), login_type = "device", extra = new { user_info = profile } };
        return Reply.Ok(login, ret: 1);
    }

    private static void Require(string given, string expected)
    {
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected)))
        {
            throw new RefusedException(Refusal.BadRequest);
        }
    }
}
