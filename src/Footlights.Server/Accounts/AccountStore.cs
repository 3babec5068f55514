using System.Security.Cryptography;
using System.Text;
using Footlights.Server.Protocol;
using Footlights.Server.Storage;

namespace Footlights.Server.Accounts;

/// <summary>The accounts, one for each device, and the one token that currently opens each.</summary>
internal sealed class AccountStore(Database database, TimeProvider clock)
{
    private const int WelcomeDiamonds = 300;

    /// <summary>
    /// How many accounts may be opened each local day, so that no client can fill the disk with them.
    /// </summary>
    public const int RegistrationsPerDay = 100;

    /// <summary>Opens an account for a new device, and returns it with its first token.</summary>
    public (Account Account, string Token) Register(string deviceId) => database.Transaction(() =>
    {
        var token = NewToken();
        var created = database.Execute(
            "INSERT OR IGNORE INTO accounts (open_id, device_hash, token_hash, diamonds) VALUES (?1, ?2, ?3, ?4)",
            Guid.NewGuid().ToString("N"), Hash(deviceId), Hash(token), WelcomeDiamonds);
        if (!created)
        {
            throw new RefusedException(Refusal.AlreadyRegistered);
        }

        const string CountToday = """
            INSERT INTO registrations VALUES (1, ?1, 1)
            ON CONFLICT (id) DO UPDATE SET made = iif(?1 > day, 1, made + 1), day = max(day, ?1)
            WHERE ?1 > day OR made < ?2
            """;
        return database.Execute(CountToday, LocalDay.Today(clock), RegistrationsPerDay)
            ? Opened(token)
            : throw new RefusedException(Refusal.BadRequest);
    });

    /// <summary>Returns a known device's account with a new token; its earlier token stops working.</summary>
    /// <remarks>The token is read back in the same transaction, so a login at the same moment cannot
    /// replace it first.</remarks>
    public (Account Account, string Token) LogIn(string deviceId) => database.Transaction(() =>
    {
        var token = NewToken();
        var known = database.Execute(
            "UPDATE accounts SET token_hash = ?1 WHERE device_hash = ?2", Hash(token), Hash(deviceId));
        return known ? Opened(token) : throw new RefusedException(Refusal.BadRequest);
    });

    public Account ByToken(string token) =>
        database.Query(
            "SELECT id, open_id FROM accounts WHERE token_hash = ?1",
            row => new Account(row.GetInt64(0), row.GetString(1)),
            Hash(token)).SingleOrDefault() ?? throw new RefusedException(Refusal.UnknownToken);

    private (Account Account, string Token) Opened(string token)
    {
        var account = ByToken(token);
        database.Execute(
            "INSERT INTO last_login VALUES (1, ?1) ON CONFLICT (id) DO UPDATE SET account = ?1", account.Id);
        return (account, token);
    }

    private static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    internal static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
