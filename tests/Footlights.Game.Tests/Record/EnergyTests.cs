/*
 * Checks how energy grows with time while the game runs, is paused or is closed, at 10 points
 * every 10 seconds up to 120. StartWith plants an energy and a time in a stopped game's save and
 * starts it again. The tests then read the counter and the countdown on the screen, and the saved
 * record where it matters what reached the disk.
 */
namespace Footlights.Game.Tests.Record;

public sealed class EnergyTests
{
    /// <summary>
    /// With 70 and 37 seconds away, three whole steps give 100, and the 7 seconds left over leave
    /// under 3 on the countdown, so the short wait brings 110. With 115, two steps would pass the
    /// limit, so it stops at 120 with no countdown.
    /// </summary>
    [Theory]
    [InlineData(70, 37, "100/120", "00:02", 110)]
    [InlineData(50, 7, "50/120", "00:02", 60)]
    [InlineData(115, 25, "120/120", null, 120)]
    public void Time_away_is_credited_and_the_step_under_way_goes_on(
        int energy, int away, string shown, string? countdown, int afterStep)
    {
        // Home's first frame already shows what is left of the step, not a whole one.
        using var game = StartWith(energy, away).GoHome();
        Assert.True(game.Sight.Shows(shown), game.Sight.ToString());
        Assert.Equal(countdown, game.Sight.Texts.SingleOrDefault(text => text.StartsWith("00:")));

        game.Wait(2.5);
        Assert.True(game.Sight.Shows($"{afterStep}/120"), game.Sight.ToString());
        Assert.Equal(afterStep < 120, game.Sight.Shows("00:10"));
    }

    [Fact]
    public void Regeneration_goes_on_across_a_pause_and_a_restart_and_stops_when_full()
    {
        using var game = StartWith(energy: 10, away: 0).GoHome().Wait(3);

        // About 38 seconds since the start make three steps, 10 to 40, with some 2 seconds left of
        // the fourth.
        game.Do("pause").Do("skip 35").Do("resume").Wait(0.1);
        Assert.True(game.Sight.Shows("40/120") && game.Sight.Shows("00:01"), game.Sight.ToString());

        game.WaitForText("50/120").Restart(away: TimeSpan.FromSeconds(60)).GoHome();
        Assert.True(game.Sight.Shows("110/120"), game.Sight.ToString());

        game.WaitForText("120/120").Wait(2);
        Assert.False(game.Sight.Shows("00:"));
        var record = game.Saved("PlayerData");
        Assert.Equal((120, 0), ((int)record["Energy"]!, (int)record["EnergyTimeSpan"]!));
    }

    [Fact]
    public void A_step_that_leaves_energy_short_reaches_the_disk_when_the_game_is_paused()
    {
        using var game = StartWith(energy: 40, away: 3).GoHome().WaitForText("50/120").Wait(1);
        // The step shows on the screen but is not yet saved; the pause below has to write it, as
        // the crash follows directly.
        Assert.Equal(40, (int)game.Saved("PlayerData")["Energy"]!);

        game.Do("pause").Stop(crash: true);
        Assert.Equal(50, (int)game.Saved("PlayerData")["Energy"]!);
    }

    private static DrivenGame StartWith(int energy, int away)
    {
        var game = new DrivenGame().Start();
        // The saved time is when the step under way began, in Unix seconds by the game's clock, so
        // it is set back by the seconds away.
        var now = game.Probe.Now.ToUnixTimeSeconds();
        return game.Stop()
            .EditSaved("PlayerData", record => (record["Energy"], record["EnergyTimeSpan"]) = (energy, now - away))
            .Start();
    }
}
