using Footlights.Server.Storage;

namespace Footlights.Server.Accounts;

/// <summary>Gives the account that a login opened last to a new device id, for a game that has lost its own.</summary>
/// <remarks>
/// No request reaches it: only the game whose own server this is, in its process, whose data folder holds the
/// accounts anyway. A database from before logins were recorded gives back its account if it holds only one.
/// </remarks>
internal sealed class AccountRecovery(Database database)
{
    private const string GiveLastToDevice = """
        UPDATE accounts SET device_hash = ?1
        WHERE id = coalesce(
          (SELECT account FROM last_login),
          (SELECT min(id) FROM accounts HAVING count(*) = 1))
        """;

    /// <summary>Tells whether there was an account to give back.</summary>
    public bool TakeBack(string deviceId) => database.Execute(GiveLastToDevice, AccountStore.Hash(deviceId));
}
