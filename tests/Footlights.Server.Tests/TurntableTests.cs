/*
 * Checks the daily wheel: free spins, spins earned by videos, their limits, and the odds. The
 * tests read the wheel's page as JSON for its prizes, rules and call addresses, then post the
 * token to those addresses. The manual clock starts at 23:00 in UTC+8, so one hour more begins a
 * new local day.
 */
using System.Text.Json.Nodes;

namespace Footlights.Server.Tests;

public sealed class TurntableTests
{
    [Fact]
    public async Task OneSpinIsFreeEachLocalDayAndAVideoEarnsAnother()
    {
        using var server = await TestServer.WithPlayer();
        var prizes = (await Wheel(server))["prizes"]!;

        // Five spins race for the one free spin, and Single fails if two of them win it.
        var race = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Call(server, "spin")));
        var free = Assert.Single(race, answer => (int)answer["ret"]! == 0);

        Assert.Equal(1, (int)(await Call(server, "video"))["data"]!["spins"]!);
        var earned = await Call(server, "spin");
        Assert.Equal(3001, (int)(await Call(server, "spin"))["ret"]!);
        Assert.Equal($"{300 + Won(free) + Won(earned)}", await server.Wallet());

        // This reaches local midnight, while in UTC it is only 16:00 of the same day. A count by
        // UTC days would give no free spin here.
        server.Clock.Now += TimeSpan.FromHours(1);
        Assert.True((bool)(await Call(server, "state"))["data"]!["free"]!);

        // The prize in an answer is an index into the page's list of prizes.
        int Won(JsonNode spin) => (int)prizes[(int)spin["data"]!["prize"]!]!["diamonds"]!;
    }

    [Fact]
    public async Task VideosEarnAFewSpinsEachLocalDayAndTheRulesSaySo()
    {
        using var server = await TestServer.WithPlayer();
        var rules = (await Wheel(server))["rules"]!.AsArray().Select(rule => (string?)rule).ToList();
        Assert.Equal("看视频再转，每天至多 5 次", rules[rules.IndexOf("看一段视频，可以再转一次") + 1]);

        var videos = new List<JsonNode>();
        for (var i = 0; i < 7; i++)
        {
            videos.Add(await Call(server, "video"));
        }

        Assert.Equal([0, 0, 0, 0, 0, 3002, 3002], videos.Select(answer => (int)answer["ret"]!));
        // One free spin and five earned ones make 6, with no video left.
        Assert.Equal((6, 0), Standing(await Call(server, "state")));

        server.Clock.Now += TimeSpan.FromHours(1);
        // The five earned spins carry over, but the unused free one does not add up with the new
        // day's: 5 + 1 = 6, not 7.
        Assert.Equal((6, 5), Standing(await Call(server, "state")));
        Assert.Equal((7, 4), Standing(await Call(server, "video")));

        static (int Spins, int Videos) Standing(JsonNode answer) =>
            ((int)answer["data"]!["spins"]!, (int)answer["data"]!["videos"]!);
    }

    [Fact]
    public async Task AClockTurnedBackGivesNothingNewUntilItPassesTheLastDayCounted()
    {
        using var server = await TestServer.WithPlayer();
        var dayOne = server.Clock.Now;

        var turns = new List<(int Day, bool Free, int Videos, int Spun)>();
        foreach (var day in (int[])[0, 1, 0, 1, 2])
        {
            server.Clock.Now = dayOne.AddDays(day);
            // The state is read before the loops below use up the videos and spins that it
            // reports.
            var state = (await Call(server, "state"))["data"]!;
            // Each loop ends only at a refusal, so it relies on the server's limits.
            while ((int)(await Call(server, "video"))["ret"]! == 0)
            {
            }

            var spun = 0;
            while ((int)(await Call(server, "spin"))["ret"]! == 0)
            {
                spun++;
            }

            turns.Add((day, (bool)state["free"]!, (int)state["videos"]!, spun));
        }

        // Days 0 and 1 give nothing when they come round again, since day 1 was already counted;
        // day 2 is new and gives the full 5 videos and 6 spins.
        Assert.Equal([(0, true, 5, 6), (1, true, 5, 6), (0, false, 0, 0), (1, false, 0, 0), (2, true, 5, 6)], turns);
    }

    [Fact]
    public async Task AnUnknownTokenGetsNothing()
    {
        using var server = await TestServer.WithPlayer();
        server.Token = "guess";

        Assert.Equal(1001, (int)(await Call(server, "spin"))["ret"]!);
        Assert.Equal(1001, (int)(await Call(server, "video"))["ret"]!);
    }

    [Fact]
    public async Task AnOrdinaryItemTakesTwoOrThreeSpins()
    {
        using var server = new TestServer();
        var prizes = (await Wheel(server))["prizes"]!.AsArray();

        // This is the mean prize, each weighted by its percent. The two ceilings below hold only
        // for a mean from 40 up to, but not including, 60: with 45, 60 / 45 rounds up to 2 and 120
        // / 45 to 3.
        var average = prizes.Sum(prize => (int)prize!["diamonds"]! * (int)prize["percent"]!) / 100.0;

        Assert.Equal(100, prizes.Sum(prize => (int)prize!["percent"]!));
        Assert.Equal((2, 3), (Math.Ceiling(60 / average), Math.Ceiling(120 / average)));
    }

    private static async Task<JsonNode> Wheel(TestServer server) =>
        JsonNode.Parse(await server.Get("/h5/lotterydraw.html"))!;

    /// <summary>
    /// The page is fetched anew for each call, and the token goes into the JSON unescaped and
    /// unencrypted, unlike in TestServer.Call.
    /// </summary>
    private static async Task<JsonNode> Call(TestServer server, string name) =>
        await server.Post((string)(await Wheel(server))["calls"]![name]!, $$"""{"token":"{{server.Token}}"}""");
}
