using Footlights.Server.Accounts;
using Footlights.Server.Protocol;
using Footlights.Server.Shop;
using Footlights.Server.Storage;

namespace Footlights.Server.Turntable;

/// <summary>Each account's turns at the wheel: one free each day, and one for each video watched.</summary>
internal sealed class Spins(Database database, Wallets wallets, TimeProvider clock, Random? luck)
{
    private int Today => DateOnly.FromDateTime(clock.GetLocalNow().DateTime).DayNumber;

    public (bool Free, int Earned, long Diamonds) Standing(Account account) => database.Query(
        "SELECT free_spin_day <> ?2, earned_spins, diamonds FROM accounts WHERE id = ?1",
        row => (row.GetBoolean(0), row.GetInt32(1), row.GetInt64(2)),
        account.Id,
        Today).Single();

    public void Earn(Account account) =>
        database.Execute("UPDATE accounts SET earned_spins = earned_spins + 1 WHERE id = ?1", account.Id);

    /// <summary>Spends a turn, the free one first, credits the prize, and returns its sector.</summary>
    public int Spin(Account account) => database.Transaction(() =>
    {
        if (!SpendFree(account) && !SpendEarned(account))
        {
            throw new RefusedException(Refusal.NoSpinLeft);
        }

        // One request at a time holds a transaction, so a seeded source, which threads may not share, is safe here.
        var sector = Wheel.Draw(luck);
        wallets.Credit(account, Wheel.Prizes[sector].Diamonds);
        return sector;
    });

    private bool SpendFree(Account account) => database.Execute(
        "UPDATE accounts SET free_spin_day = ?2 WHERE id = ?1 AND free_spin_day <> ?2", account.Id, Today);

    private bool SpendEarned(Account account) => database.Execute(
        "UPDATE accounts SET earned_spins = earned_spins - 1 WHERE id = ?1 AND earned_spins > 0", account.Id);
}
