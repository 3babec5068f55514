/*
 * Damages or removes the preferences of a stopped game and checks which account the next start
 * finds. WinDiamonds first brings the balance away from a new account's 300, so that the old
 * account can be told from a new one by its diamonds. The tests take away one source after
 * another: the preferences, then their previous copy, then the server's database, after which only
 * a new account is left.
 */
using System.Text.Json.Nodes;
using Footlights.Game.Online.Account;
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Shell;

/// <summary>
/// Preferences that parse, but hold nothing that the game can use; the key to the account is in them.
/// </summary>
public sealed class DamagedPreferencesTests
{
    /// <summary>Texts in place of the preferences; "{id}" stands for the account's id.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"device_id":""}""")]
    [InlineData("""{"device_id":"   "}""")]
    [InlineData("""{"device_id":"\n"}""")]
    [InlineData("""{"device_id":"{id} "}""")]
    [InlineData("""{"device_id":"{id}0"}""")]
    public void Preferences_without_the_accounts_id_in_its_form_give_way_to_the_previous_copy_and_the_diamonds_stay(
        string text)
    {
        using var game = new DrivenGame();
        var balance = WinDiamonds(game);

        // The id is read from the intact file before the write replaces it. The last two cases
        // thus hold the real id with one character too many, a space or a 0, which must not pass
        // for the account's own.
        File.WriteAllText(Preferences(game), text.Replace("{id}", DeviceId(game)));
        game.Start().GoHome().WaitFor(sight => Diamonds(sight) == balance, $"{balance} diamonds");

        Assert.Single(game.Log, line => line.Contains("preferences.json is damaged, and was set aside as"));
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("deleted")]
    public void Preferences_lost_with_their_previous_copy_take_the_account_back_from_the_games_own_server(string loss)
    {
        using var game = new DrivenGame();
        var balance = WinDiamonds(game);

        if (loss == "damaged")
        {
            // Both files still parse here, so it is their content that has to be rejected; in the
            // other case there is nothing to read.
            File.WriteAllText(Preferences(game), """{"device_id":"   "}""");
            File.WriteAllText(Preferences(game) + ".previous", "{}");
        }
        else
        {
            File.Delete(Preferences(game));
            File.Delete(Preferences(game) + ".previous");
        }

        game.Start().GoHome().WaitFor(sight => Diamonds(sight) == balance, $"{balance} diamonds");
        // The balance alone would not show that the player was wrongly told of a new account.
        Assert.False(game.Sight.Shows(LostAccount.NewAccount));
        Assert.Single(game.Log, line => line.Contains("was taken back from the game's own server"));

        // The account stays with the new id.
        game.Restart().GoHome().WaitFor(sight => Diamonds(sight) == balance, $"{balance} diamonds");
    }

    [Fact]
    public void Where_nothing_holds_the_lost_account_a_new_one_begins_and_the_player_is_told()
    {
        using var game = new DrivenGame();
        WinDiamonds(game);

        File.WriteAllText(Preferences(game), "{}");
        File.WriteAllText(Preferences(game) + ".previous", "{}");
        // The pattern also takes files beside the database whose names begin with its own, so that
        // no part of the old account stays behind.
        foreach (var database in Directory.GetFiles(game.DataFolder, "server.db*"))
        {
            File.Delete(database);
        }

        game.Start().WaitForText(LostAccount.NewAccount).Shot("new-account");
        game.GoHome().WaitFor(sight => Diamonds(sight) == "300", "the new account's 300 diamonds");
        Assert.Single(game.Log, line => line.Contains("a new account begins"));
    }

    /// <summary>Plays until the account holds more than a new one, and stops; gives its diamonds.</summary>
    private static string WinDiamonds(DrivenGame game)
    {
        // The free turn is the source of the extra diamonds. The wait for a count other than 300
        // makes sure that the prize has reached the bar before the balance is read.
        game.Start().OpenTurntable().Tap("免费转一次").WaitForTarget("收下");
        game.Wait(0.5).Tap("收下").Tap("BtnBack").WaitForPage(PageNames.MainPage)
            .WaitFor(sight => Diamonds(sight) != "300", "the prize on the diamond bar");
        var balance = Diamonds(game.Sight);
        // The game must be stopped before a caller touches its files, and callers start it again
        // themselves.
        game.Stop();
        return balance;
    }

    private static string Preferences(DrivenGame game) => Path.Combine(game.DataFolder, "preferences.json");

    private static string DeviceId(DrivenGame game) =>
        (string)JsonNode.Parse(File.ReadAllText(Preferences(game)))!["device_id"]!;

    /// <summary>The top bar's count: after the energy and the coins.</summary>
    private static string Diamonds(Sight sight) => sight.Texts.Where(text => char.IsAsciiDigit(text[0])).ElementAt(2);
}
