using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.Online;

/// <summary>The client against the game's own server, with two beds at 200 and one dress for a video.</summary>
public sealed class ShopTests : OnlineTest
{
    private readonly ServeInteractionManager _services;

    public ShopTests()
    {
        Start(server: "");
        _services = new SceneObject("Services").Add<ServeInteractionManager>();
        Assert.True(Outcome<bool>(done => BusinessLoginHelper.Instance.DeviceLogin((success, _) => done(success))));
    }

    private static BusinessShopHelper Shop => BusinessShopHelper.Instance;

    [Fact]
    public void APurchaseIsChargedOnceAndARefusalNotAtAll()
    {
        Assert.Equal("paid 200", Buy("020010002"));
        Assert.Equal("paid 0", Buy("020010002"));
        Assert.Equal("error 1", Buy("020010003"));

        Assert.Equal("100 020010002", Wallet());

        string Buy(string id) => Outcome<string>(end =>
            _services.Purchase(id, receipt => end($"paid {receipt.amount}"), code => end($"error {code}")));
    }

    [Fact]
    public void AClaimGrantsOnlyWhatAVideoUnlocks()
    {
        Assert.Equal(0, Claim("010040003"));
        Assert.Equal(2001, Claim("020010002"));

        Assert.Equal("300 010040003", Wallet());

        int Claim(string id) => Outcome<int>(end => _services.PurchaseAd(id, claim => end(claim.ret), end));
    }

    [Fact]
    public void OverlappingAnswersEachOpenWithTheirOwnKey()
    {
        var firsts = Outcomes<string?>(got =>
        {
            _services.GetAdPropsResource("-1", list => got(list[0].product_id), _ => got(null));
            _services.GetPropsResource("02", list => got($"{list[0].productId} {list[0].price}"), _ => got(null));
            Shop.GetUserAsserts("111", assets => got($"{UserInfoManager.GetUserDimondsCount(assets)}"), null);
        });

        Assert.Equal(["010040003", "020010002 200", "300"], firsts.Order());
    }

    [Fact]
    public void TheRefreshWaitsItsDelayAndSurvivesASceneLoad()
    {
        var refreshed = false;
        App.Scenes.Register("Elsewhere", () => { });

        _services.GetUserinfo(_ => refreshed = true, null);
        App.Scenes.Open("Elsewhere");

        for (var tenths = 1; tenths <= 8; tenths++)
        {
            Assert.False(refreshed);
            Engine.Clock.Advance(TimeSpan.FromSeconds(0.1));
            Settle();
        }

        Assert.True(refreshed);
    }

    [Fact]
    public void TheCallsThatPlayNeverMakesAgreeWithTheServerToo()
    {
        // The tables have one lead, LeadingMan2.
        const string Affection = """[{"npc_id":"2","heartbeat":9}]""";

        var paid = Outcome<PaySecondaryLinePropsBean>(got => Shop.PaySecondaryLineProps("", "", "1", "2", got, null));
        var used = Outcome<UseSecondaryLinePropsBean>(got => Shop.UseSecondaryLineProps("1", "1", got, null));

        Assert.Equal((1, 0), (paid.count, used.count));
        Assert.Equal(1, Outcome<SecondaryLinePropsBean>(got => Shop.GetSecondaryLineProps(1, got, null)).times);
        Assert.Single(Outcome<List<HeartBeatBean>>(got => Shop.UpdateHeartLove("1", Affection, got, null)));
        Assert.Equal(9, Outcome<HeartBeatListBean>(got => Shop.GetHeartBeatList(got, null)).npcs![0]!.heartbeat);
        Assert.True(Outcome<bool>(got => Shop.CheckAdTime("", "", (ready, _, _) => got(ready))));
    }

    [Fact]
    public void NullEntriesHideNeitherDiamondsNorProducts()
    {
        UserInfoManager.saveUserMoneyBean(new UserMoneyBean
        {
            coinList = [null, new() { type = 1, count = 50 }, new() { type = 2, count = 300 }],
            assertList = [null, new() { id = "020010002" }],
        });

        Assert.Equal(300, UserInfoManager.GetUserDimondsCount());
        Assert.True(UserInfoManager.OwnedProductById("020010002"));
        Assert.False(UserInfoManager.OwnedProductById("02001000"));
    }

    private string Wallet()
    {
        var assets = Outcome<UserMoneyBean>(done => Shop.GetUserAsserts("111", done, null));
        var owned = string.Join(' ', assets.assertList!.Select(asset => asset!.id));
        return $"{UserInfoManager.GetUserDimondsCount(assets)} {owned}";
    }
}
