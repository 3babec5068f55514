using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Shell;

/// <summary>Preferences that parse, but hold nothing that the game can use; the key to the account is in them.</summary>
public sealed class DamagedPreferencesTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"device_id":""}""")]
    public void Preferences_without_the_accounts_id_give_way_to_the_previous_copy_and_the_diamonds_stay(string text)
    {
        using var game = new DrivenGame();
        game.Start().OpenTurntable().Tap("免费转一次").WaitForTarget("收下");
        game.Wait(0.5).Tap("收下").Tap("BtnBack").WaitForPage(PageNames.MainPage)
            .WaitFor(sight => Diamonds(sight) != "300", "the prize on the diamond bar");
        var balance = Diamonds(game.Sight);
        game.Stop();

        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), text);
        game.Start().GoHome().WaitFor(sight => Diamonds(sight) == balance, $"{balance} diamonds");

        Assert.Single(game.Log, line => line.Contains("preferences.json is damaged, and was set aside as"));
    }

    /// <summary>The top bar's count: after the energy and the coins.</summary>
    private static string Diamonds(Sight sight) => sight.Texts.Where(text => char.IsAsciiDigit(text[0])).ElementAt(2);
}
