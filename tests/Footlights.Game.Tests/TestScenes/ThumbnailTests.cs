/*
 * Tests how PropsResourceManage merges the player's owned assets into the server's products and
 * downloads their thumbnails. The constructor logs in, sets up the stub's answers and clears the
 * owned assets; a test then owns what it needs before it calls Load. Each finished run adds one
 * line to _endings, so the length of that list tells how many runs ended and the text tells how.
 */
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Tests.Online.Support;
using Footlights.Game.TestScenes.Business;

namespace Footlights.Game.Tests.TestScenes;

/// <summary>The game's own server lists two beds without pictures; the stub serves the assets' pictures.</summary>
public sealed class ThumbnailTests : OnlineTest
{
    private readonly PropsResourceManage _props;
    private readonly List<string> _endings = [];

    public ThumbnailTests()
    {
        Start(server: "");
        Outcome<bool>(done => BusinessLoginHelper.Instance.DeviceLogin((success, _) => done(success)));
        _props = new SceneObject("Props").Add<PropsResourceManage>();
        // Any path with "broken" in it gets a 404, and the others get a real, tiny PNG that can be
        // decoded.
        Stub.Answer = request => request.Path.Contains("broken") ? new([], 404) : new(new Texture(2, 2).EncodePng());
        Own();
    }

    [Fact]
    public void OwnedAssetsJoinTheCatalogueUpToTheFirstWithoutAnId()
    {
        var topic = Asset("topic");
        (topic.categoryId, topic.images) = ("03001", Stub.Address + "/full.png");
        // The list holds a product that the server has too, a repeated id, a picture that fails,
        // and an empty id with one more asset behind it.
        Own(Asset("020010002"), topic, Asset("topic"), Asset("broken"), Asset(""), Asset("late"));

        Load("02");
        Settle();

        Assert.Equal(
            ["020010002 FREE", "020010003 FREE", "topic PAID", "broken PAID"],
            PropsResourceManage.PropDataBeans!.list!.Select(product => $"{product.productId} {product.payState}"));
        // Three addresses were requested and the broken one failed, which leaves two pictures
        // without making the run an error.
        Assert.Equal(["2 pictures"], _endings);
        Assert.Equal(["/broken.png", "/full.png", "/topic.png"], Stub.Requests.Select(request => request.Path).Order());
    }

    [Fact]
    public void TwoDownloadsAreInFlightAndARequestDuringTheRunIsDropped()
    {
        Own(Asset("a"), Asset("b"), Asset("c"));
        App.Device.NetworkLag = 1;

        Load("02");
        Engine.Run(0.5f);
        Load("02");
        Engine.Run(1.2f);
        // With a second of lag, 1.7 seconds are enough for the first two requests to arrive but
        // not for the third, which waits for a free place.
        Assert.Equal((2, true, 0), (Stub.Requests.Count, _props.IsDownloading, _endings.Count));

        Engine.Run(3);
        Assert.Equal(["3 pictures"], _endings);

        Load("02");
        Engine.Run(1.2f);
        // The third run ends without a new request: the three pictures are already there.
        Assert.Equal((3, 2), (Stub.Requests.Count, _endings.Count));
    }

    [Theory]
    [InlineData("09", "error 1")]
    [InlineData("02", "error 2")]
    public void NoProductsAndNoPicturesAreErrors(string type, string ending)
    {
        // Type 09 has no products at all, while 02 has the two beds, which have no pictures.
        Load(type);

        Assert.Equal([ending], _endings);
        Assert.False(_props.IsDownloading);
    }

    private static void Own(params AssertBean[] assets) =>
        UserInfoManager.saveUserMoneyBean(new UserMoneyBean { assertList = [.. assets] });

    private AssertBean Asset(string id) => new() { id = id, thumbnail = $"{Stub.Address}/{id}.png" };

    private void Load(string type)
    {
        _props.LoadPropsThumbnail(
            type, map => _endings.Add($"{map.Count} pictures"), code => _endings.Add($"error {code}"));
        Settle();
    }
}
