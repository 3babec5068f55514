using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.Online;

// Every ciphertext here comes from: printf JSON | openssl enc -aes-128-ecb -K <the key in hex> -a -A
public sealed class EnvelopeTests : OnlineTest
{
    public EnvelopeTests()
    {
        Start(Stub.Address);
        UserInfoManager.setAccessToken("t0");
    }

    // sig:  printf SID | openssl dgst -sha1 -hmac saltsalt10 -binary | base64 | tr '+/' '-_' | tr -d =
    // sign: printf %s "$(printf device-1 | openssl dgst -sha256 -hmac device-112345678 -r | cut -c-64)" | openssl md5
    [Theory]
    [InlineData("", "654321", "B60Di514bM4Whr-BmHzDqB8DON0")]
    [InlineData("100002", "100002", "9o_oZUb9wrcW3w7ol2nfHT-BZQU")]
    public void AccountRequestsAreSignedForms(string storedSid, string sid, string sig)
    {
        UserInfoManager.setLocalHeaderSid(storedSid);
        Stub.Answer = _ => """{"ret":12005}""";

        BusinessSDK.Instance.LoginHelper().DeviceLogin((_, _) => { });
        Settle();

        Assert.Equal(
            [
                "/6/cgi/device_register did=device-1&key=device-112345678&type=1&extra=getuser",
                "/6/cgi/device_login did=device-1&sign=a00061d90cb5f92ec4b7e2736b0c7d4c&type=1&extra=getuser",
            ],
            Stub.Requests.Select(request => $"{request.Path} {request.Text}"));
        Assert.All(Stub.Requests, request => Assert.Equal(
            ["application/x-www-form-urlencoded", "100000001", sid, sig],
            Headers(request, "Content-Type", "appid", "sid", "sig")));
    }

    [Fact]
    public void OverlappingGameRequestsAreEachSealedWithTheirOwnKey()
    {
        BusinessHttpManager.PayGameAdPropsByRequest("020010003", _ => { });
        BusinessHttpManager.PayGamePropsByRequest("020010003", _ => { });
        BusinessHttpManager.SyncData(_ => { }, new() { ["account"] = "7", ["properties"] = "Bed0002" });
        Settle();

        // HEAD is "appid":"100000001","version":"1.0.0","channel":"default".
        var expected = new Dictionary<string, string>
        {
            // User key: {HEAD,"scene_id":"008","os":"android","token":"t0","product_id":"020010003","ad_id":""}
            ["/1/product/obtainAdProduct"] =
                "N8VVpHt1NNzml5C+0gF1EjSqxD1mbWKbUvY5FSG+oqnH68TKIqrnW+mq9KTKrKPvhuofMgY9baxONPDe3uk63CYdNc8OrJOb"
                + "y2SpbHoIR5f+/U7KzVYB7U4g6vyPz0PXR/9zBbx/ArNAowqLE6JeshhnVb7jTgK+g2+iqLi4/P2uw9tpzpZslEY8barGxojS",

            // App key: {HEAD,"scene_id":"001","os":"android","token":"t0","product_id":"020010003"}
            ["/1/product/pay"] =
                "SyxEvToxU7TbSSiUabnqKhj+1e1pf8WO6EA3oQ3dU7LWQovM8eO+bLbdDRO4O0Hlt+iEtyQvzRaAHo5T2UEQIz7yQzWrWy2z"
                + "Z9HMC8p/4GgKY0XsjmBZ5gsziaF3pbnwScGzjWgJGV4PpE87YeI3dZB1ucC3OTPlvBfkOd9lC1UDAArrT/UdKRiPguShYqH2",

            // User key: {"account":"7","properties":"Bed0002",HEAD,"os":"android","token":"t0"}
            ["/1/user/sync"] =
                "VRU1IQcriTjAyQI/wI7uoF8JbgqR8c8uEgr45sRIBg/DfUCUhR/ZuMuy/hnx8xetbYKT10OH41a19WuAHBhuRkYylB/uuQJI"
                + "pCVdv0UGaIJA9Gkx/KlI6xfasavYtTIj7Kag9PljVLZqLpXu9+Y2ylLSpL8gEuGupBWdoW278Jc=",
        };
        Assert.Equal(expected, Stub.Requests.ToDictionary(request => request.Path, request => request.Text));
        Assert.All(Stub.Requests, request => Assert.Equal(
            ["text/plain", "100000001", "default"], Headers(request, "Content-Type", "Appid", "channel")));
    }

    [Fact]
    public void AnAnswerOpensOnlyWithItsRequestsKey()
    {
        // App key: {"product_id":"020010003","amount":60,"message":"成功"}
        Stub.Answer = _ => """
            {"ret":0,"data":"Y+sHvyAbnWAO5KDUoxbXmHd8Swg/N8pOBPFAiUVxCxLpI8EIz7o9Y62GiLbrAx0rChbAiyA7Nq8VWJX/P85KDQ=="}
            """;
        var shop = BusinessShopHelper.Instance;

        var receipt = Outcome<PayProposResultBean>(done => shop.StartShopPay("020010003", done, null));

        Assert.Equal(("020010003", 60, "成功"), (receipt.propsId, receipt.amount, receipt.message));
        Assert.Equal(1, Outcome<int>(failed => shop.GetUserAsserts("111", null, failed)));
    }

    [Fact]
    public void AnEmptyCatalogueIsAnError()
    {
        // App key: {"list":[]}
        Stub.Answer = _ => """{"ret":0,"data":"JZ4ON7QnHPWbECjocl1eGA=="}""";

        Assert.Equal(1, Outcome<int>(failed => BusinessShopHelper.Instance.GetShopPropsList("01", null, failed)));
    }

    private static IEnumerable<string?> Headers(StubServer.Request request, params string[] names) =>
        names.Select(name => request.Headers[name]);
}
