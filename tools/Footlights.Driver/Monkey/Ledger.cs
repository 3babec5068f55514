using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Footlights.Driver.Monkey;

/// <summary>
/// Keeps account of diamonds from what the game logs: the price of each product in the catalogue, and the wheel's spins
/// and prizes. The server's balance must be the opening 300, plus the save's own diamonds once uploaded, plus the
/// prizes, less the price of every product it sold; a spin whose prize was never shown may have
/// paid up to the biggest one.
/// </summary>
internal sealed partial class Ledger(string dataFolder)
{
    private const int Opening = 300;
    private const int DiamondCoin = 2;
    private const string MoneyKey = "UserMoneyBean";
    private const string SpinLine = "vantor_wheel_page op=2&";

    // The wheel's biggest prize: see docs/server.md.
    private const int BiggestPrize = 188;

    private readonly Dictionary<string, int> _prices = [];
    private int _won, _spins, _prizesSeen;
    private int? _uploaded;
    private (long Spent, int Products) _sold;

    public void ReadGameLog(IEnumerable<string> lines)
    {
        foreach (var match in lines.Select(line => PriceLine().Match(line)).Where(match => match.Success))
        {
            _prices[match.Groups[1].Value] = int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        }
    }

    public void ReadAnalytics(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            if (PrizeLine().Match(line) is { Success: true } prize)
            {
                _won += int.Parse(prize.Groups[1].Value, CultureInfo.InvariantCulture);
                _prizesSeen++;
            }

            _spins += line.StartsWith(SpinLine, StringComparison.Ordinal) ? 1 : 0;
        }
    }

    /// <summary>
    /// Fails unless the diamonds and products that the game last heard of are the server's, and the server's diamonds
    /// add up.
    /// </summary>
    /// <param name="localDiamonds">The save's own count as the game started, which its first login uploads.</param>
    public void Check(int localDiamonds)
    {
        var (shown, held) = (Heard(), Held());
        if (held is null)
        {
            // Not logged in yet, or never online.
            return;
        }

        _uploaded ??= held.Uploaded ? localDiamonds : null;
        var (uploaded, spent) = (_uploaded ?? 0, held.Owned.Sum(product => _prices.GetValueOrDefault(product)));
        _sold = (spent, held.Owned.Length);
        if (shown is null || shown.Diamonds != held.Diamonds)
        {
            throw new MonkeyFailure(
                $"The game shows {shown?.Diamonds} diamonds, and the server holds {held.Diamonds}.");
        }

        if (!shown.Owned.Order().SequenceEqual(held.Owned.Order()))
        {
            throw new MonkeyFailure(
                $"The game owns {string.Join(' ', shown.Owned)}, and the server {string.Join(' ', held.Owned)}.");
        }

        // A spin whose answer comes after its page has closed, or the game has been killed, pays a prize unseen.
        var unseen = held.Diamonds - (Opening + uploaded + _won - spent);
        if (unseen < 0 || unseen > BiggestPrize * Math.Max(0, _spins - _prizesSeen))
        {
            throw new MonkeyFailure(
                $"The server holds {held.Diamonds} diamonds, not {Opening} + {uploaded} uploaded + {_won} won"
                + $" - {spent} spent, and {_spins - _prizesSeen} spins paid unseen.");
        }
    }

    /// <summary>The account's record that the game keeps among its preferences.</summary>
    private Account? Heard()
    {
        var preferences = JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "preferences.json")));
        if (preferences?[MoneyKey]?.GetValue<string>() is not { } text || JsonNode.Parse(text) is not { } money)
        {
            return null;
        }

        var diamonds = money["coin_list"]?.AsArray()
            .FirstOrDefault(coin => coin?["type"]?.GetValue<int>() == DiamondCoin)?["count"]?.GetValue<long>();
        var owned = money["assert_list"]?.AsArray().Select(product => product?["id"]?.GetValue<string>() ?? "") ?? [];
        return new Account(diamonds, [.. owned], Uploaded: false);
    }

    private Account? Held()
    {
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, "server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var database = new SqliteConnection(source.ToString());
        database.Open();
        var accounts = Query(
            database, "SELECT diamonds, uploaded FROM accounts", row => (row.GetInt64(0), row.GetBoolean(1)));
        return accounts is [var (diamonds, uploaded)]
            ? new Account(
                diamonds,
                [.. Query(database, "SELECT product FROM owned_products", row => row.GetString(0))],
                uploaded)
            : null;
    }

    public override string ToString() =>
        $"{_won} diamonds won in {_prizesSeen} of {_spins} spins, {_sold.Spent} spent, {_sold.Products} products owned";

    private static List<T> Query<T>(SqliteConnection database, string sql, Func<SqliteDataReader, T> read)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    private sealed record Account(long? Diamonds, string[] Owned, bool Uploaded);

    [GeneratedRegex(@"ServerProductListProxy: 拉取到的商品列表:[^,]*,([^,]+),(\d+)$")]
    private static partial Regex PriceLine();

    [GeneratedRegex(@"^vantor_wheel_page op=9&xy=diamond_(\d+)&")]
    private static partial Regex PrizeLine();
}
