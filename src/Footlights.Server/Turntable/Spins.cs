using Footlights.Server.Accounts;
using Footlights.Server.Protocol;
using Footlights.Server.Shop;
using Footlights.Server.Storage;

namespace Footlights.Server.Turntable;

/// <summary>
/// Each account's turns at the wheel: one free each day, and one for each video watched, a few a day.
/// </summary>
internal sealed class Spins(Database database, Wallets wallets, ServerOptions options)
{
    private int Today => LocalDay.Today(options.Clock);

    /// <param name="Videos">How many more spins videos may earn today.</param>
    public (bool Free, int Earned, int Videos, long Diamonds) Standing(Account account) => database.Query(
        """
        SELECT a.free_spin_day < ?2, a.earned_spins, max(?3 - iif(v.day >= ?2, v.earned, 0), 0), a.diamonds
        FROM accounts a LEFT JOIN video_spins v ON v.account = a.id
        WHERE a.id = ?1
        """,
        row => (row.GetBoolean(0), row.GetInt32(1), row.GetInt32(2), row.GetInt64(3)),
        account.Id,
        Today,
        options.VideoSpinsPerDay).Single();

    /// <summary>Adds a spin for a video, unless videos have earned today's last.</summary>
    public void Earn(Account account) => database.Transaction(() =>
    {
        const string CountToday = """
            INSERT INTO video_spins (account, day, earned) VALUES (?1, ?2, 1)
            ON CONFLICT (account) DO UPDATE SET earned = iif(?2 > day, 1, earned + 1), day = max(day, ?2)
            WHERE ?2 > day OR earned < ?3
            """;
        if (options.VideoSpinsPerDay <= 0 || !database.Execute(CountToday, account.Id, Today, options.VideoSpinsPerDay))
        {
            throw new RefusedException(Refusal.NoVideoSpinLeft);
        }

        return database.Execute("UPDATE accounts SET earned_spins = earned_spins + 1 WHERE id = ?1", account.Id);
    });

    /// <summary>Spends a turn, the free one first, credits the prize, and returns its sector.</summary>
    public int Spin(Account account) => database.Transaction(() =>
    {
        if (!SpendFree(account) && !SpendEarned(account))
        {
            throw new RefusedException(Refusal.NoSpinLeft);
        }

        // One request at a time holds a transaction, so a seeded source, which threads may not share, is safe here.
        var sector = Wheel.Draw(options.Luck);
        wallets.Credit(account, Wheel.Prizes[sector].Diamonds);
        return sector;
    });

    private bool SpendFree(Account account) => database.Execute(
        "UPDATE accounts SET free_spin_day = ?2 WHERE id = ?1 AND free_spin_day < ?2", account.Id, Today);

    private bool SpendEarned(Account account) => database.Execute(
        "UPDATE accounts SET earned_spins = earned_spins - 1 WHERE id = ?1 AND earned_spins > 0", account.Id);
}
