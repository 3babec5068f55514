/*
 * Checks the product list, redemptions, video claims, uploads of a save and affection by real
 * calls to a TestServer. Each test starts from one new account with 300 diamonds and no products,
 * and most read the result back with Wallet, which gives the diamonds and then the product ids.
 * The answer's ret tells success (0) from the kinds of refusal.
 */
using System.Text.Json.Nodes;
using static Footlights.Server.Tests.TestServer;

namespace Footlights.Server.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData("01|02|03", "010040002:60 020010002:200 020010003:200 030020007:30")]
    [InlineData("03", "030020007:30")]
    public async Task TheCatalogueComesFromWhicheverTablesCanBeRead(string type, string expected)
    {
        using var server = await WithPlayer();

        // The property name becomes the name of the field sent, so renaming the type parameter
        // would change the request.
        var list = (await server.Call("/2/product/list", AppKey, new { type }))["data"]!["list"]!.AsArray();

        Assert.Equal(expected, string.Join(' ', list.Select(item => $"{item!["product_id"]}:{item["price"]}")));
    }

    [Fact]
    public async Task OnlyAProductsOwnPictureIsServed()
    {
        using var server = await WithPlayer();
        var dress = (await server.Call("/2/product/list", AppKey, new { type = "01" }))["data"]!["list"]![0]!;

        Assert.StartsWith("a picture", await server.Get((string)dress["product_thumbnail"]!));
        // With %2F decoded, the name would climb out of the pictures to a table. GetStringAsync
        // throws on a status that is not a success, so the exception stands for the refusal.
        await Assert.ThrowsAsync<HttpRequestException>(() => server.Get("/pictures/..%2FTable%2FPlayerDress.json"));
    }

    [Fact]
    public async Task RacingRedemptionsNeitherChargeTwiceNorOverdraw()
    {
        using var server = await WithPlayer();

        var repeats = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.Pay("010040002")));
        // One of the twelve answers charges 60 and the others 0, whichever is served first.
        Assert.Equal(60, repeats.Sum(answer => (int)answer["data"]!["amount"]!));

        // Each bed costs 200 and 240 diamonds are left, so one redemption succeeds and the other
        // gets 2002. Either may win, hence the sorting here and the [23] below.
        var beds = await Task.WhenAll(server.Pay("020010002"), server.Pay("020010003"));
        Assert.Equal([0, 2002], beds.Select(answer => (int)answer["ret"]!).Order());

        // The restart makes the wallet come from what was stored: 300 - 60 - 200 = 40.
        server.Restart();
        Assert.Matches("^40 010040002 02001000[23]$", await server.Wallet());
    }

    [Fact]
    public async Task AClaimGrantsOnlyVideoProductsAndARedemptionNeverThose()
    {
        using var server = await WithPlayer();
        const string Claim = "/1/product/obtainAdProduct";

        // 010040003 is had only by a video and 010040002 only for diamonds, so each is refused
        // with 2001 on the other's path.
        Assert.Equal(2001, (int)(await server.Pay("010040003"))["ret"]!);
        Assert.Equal(2001, (int)(await server.Call(Claim, UserKey, new { product_id = "010040002" }))["ret"]!);
        Assert.NotNull((await server.Call(Claim, UserKey, new { product_id = "010040003" }))["data"]);

        Assert.Equal(0, (int)(await server.Pay("010040001"))["data"]!["amount"]!);

        Assert.Equal("300 010040003 010040001", await server.Wallet());
        var ads = await server.Call("/1/product/getAdProducts", UserKey, new { page = "1", size = "99" });
        Assert.Equal("1", (string?)Assert.Single(ads["data"]!["product_list"]!.AsArray())!["owned"]);
    }

    [Fact]
    public async Task AnHonestUploadIsAddedOnceAndAnIdOfNoItemThatASaveCanHoldIsRefusedAlone()
    {
        using var server = await WithPlayer();

        // Two ids are known and granted, and 300 + 20 makes 320. The other five come back in the
        // order sent, without spoiling the rest.
        var upload = await Upload(server, "20", "Dress0002,Dress0001,Bed9999,Dress0003,-1,Teapot0001,Picture0004");
        Assert.Equal(("OK", true), ((string?)upload["msg"], (bool)upload["data"]!["added"]!));
        Assert.Equal(
            ["Bed9999", "Dress0003", "-1", "Teapot0001", "Picture0004"],
            upload["data"]!["refused"]!.AsArray().Select(id => (string?)id));
        // A second upload adds nothing, neither its 1000 diamonds nor its bed, although both would
        // be valid in a first one.
        Assert.False((bool)(await Upload(server, "1000", "Bed0003"))["data"]!["added"]!);

        Assert.Equal("320 010040002 010040001", await server.Wallet());
    }

    [Fact]
    public async Task ACountThatNoSaveCouldHoldRefusesTheWholeUploadAndChangesNothing()
    {
        using var server = await WithPlayer();
        string[] counts =
            ["-5", "1.5", "1e3", "+7", " 7", "", "seven", "2147483648", "2147483348", "99999999999999999999"];

        foreach (var count in counts)
        {
            Assert.Equal(65532, (int)(await Upload(server, count, "Bed0002"))["ret"]!);
        }

        Assert.Equal("300", await server.Wallet());
        // The refused uploads did not use up the one upload that an account may have added.
        Assert.True((bool)(await Upload(server, "2147483347", "Bed0002"))["data"]!["added"]!);
        Assert.Equal($"{int.MaxValue} 020010002", await server.Wallet());
    }

    [Fact]
    public async Task AffectionIsKeptOnlyForTheLeadsOfTheTablesOneRowEach()
    {
        using var server = await WithPlayer();
        string[] strangers = ["9", "LeadingMan2", "", new('2', 20_000)];

        var refusals = await Task.WhenAll(strangers.Select(npc => PostAffection(server, npc, 5)));
        // Three posts for the same lead must leave one row with the last value, 3.
        for (var heartbeat = 1; heartbeat <= 3; heartbeat++)
        {
            await PostAffection(server, "2", heartbeat);
        }

        Assert.All(refusals, answer => Assert.Equal(65532, (int)answer["ret"]!));
        var kept = (await server.Call("/1/npc/en_get", AppKey, new { ts = "0" }))["data"]!["npcs"]!.AsArray();
        Assert.Equal(("2", 3), ((string?)Assert.Single(kept)!["npc_id"], (int)kept[0]!["heartbeat"]!));
    }

    /// <summary>
    /// The npcs field is text that holds a JSON array. The npc goes in unescaped, so it must
    /// contain no quote or backslash.
    /// </summary>
    private static Task<JsonNode> PostAffection(TestServer server, string npc, int heartbeat) => server.Call(
        "/1/npc/post", AppKey, new { chapter = "1", npcs = $$"""[{"npc_id":"{{npc}}","heartbeat":{{heartbeat}}}]""" });

    /// <summary>
    /// The parameter names are the field names of the request, so they cannot be renamed freely.
    /// </summary>
    private static Task<JsonNode> Upload(TestServer server, string account, string properties) =>
        server.Call("/1/user/sync", UserKey, new { account, properties });
}
