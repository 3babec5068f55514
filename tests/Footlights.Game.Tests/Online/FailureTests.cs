using System.Text;
using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Shop;
using Footlights.Game.Online.Transport;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.Online;

public sealed class FailureTests : OnlineTest
{
    private const string Profile = """{"ret":1,"data":{"extra":{"user_info":{"access_token":"fresh"}}}}""";

    private static BusinessShopHelper Shop => BusinessShopHelper.Instance;
    private static IBusinessLogin Login => BusinessLoginHelper.Instance;

    [Theory]
    [InlineData(200, "", 500)]
    [InlineData(200, "<html>", 500)]
    [InlineData(200, "null", 500)]
    [InlineData(200, """{"ret":"zero"}""", 500)]
    [InlineData(200, """{"code":7,"ret":0,"msg":"ok"}""", 200)]
    [InlineData(404, """{"ret":0,"msg":"OK","data":"AAAA"}""", 404)]
    public void RubbishEndsEachCallOnceAsAFailure(int status, string body, int code)
    {
        Start(Stub.Address);
        Stub.Answer = _ => new(Encoding.UTF8.GetBytes(body), status);

        AssertEveryCallFails(code);
    }

    [Theory]
    [InlineData("gameServer", "down")]
    [InlineData("gameServer", "not an address")]
    [InlineData("userSecret", "too short")]
    public void SoDoesARequestThatCannotBeMade(string setting, string value)
    {
        Start(Stub.Address, (setting, value == "down" ? StubServer.UnusedAddress() : value));

        AssertEveryCallFails(500);
    }

    [Fact]
    public void AServerWhoseCertificateCannotBeTrustedIsNotHeard()
    {
        using var server = new UntrustedServer();
        Start(server.Address);

        AssertEveryCallFails(500);

        // Past the certificate, it would have answered with success.
        using var trusting = new HttpClient(new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = HttpClientHandler.DangerousAcceptAnyServerCertificateValidator,
            UseProxy = false,
        });
        using var answer = trusting.Send(new HttpRequestMessage(HttpMethod.Get, server.Address));
        Assert.Contains("\"ret\":0", new StreamReader(answer.Content.ReadAsStream()).ReadToEnd());
    }

    [Fact]
    public void ASilentServerIsGivenUpOn()
    {
        Start(Stub.Address, ("requestTimeoutSeconds", "1"));
        Stub.Answer = _ => null;

        Assert.Equal(500, Outcome<HttpStringResult>(BusinessHttpManager.UpgradeAPK).code);
    }

    [Fact]
    public void NothingIsSentWithoutATokenOrWhileOffline()
    {
        Start(Stub.Address);
        HttpStringResult? immediate = null;

        BusinessHttpManager.PayGamePropsByRequest("020010003", answer => immediate = answer);
        Assert.Equal("token为空", immediate?.msg);

        App.Device.IsOnline = false;
        AssertEveryCallFails(500);
        Assert.Empty(Stub.Requests);
    }

    [Theory]
    [InlineData("""{"ret":12005}""", Profile, "True", "fresh")]
    [InlineData("""{"ret":12005}""", "rubbish", "False", "old")]
    [InlineData("""{"ret":12005}""", """{"ret":1,"data":{"extra":{}}}""", "", "old")]
    [InlineData(Profile, """{"ret":65532}""", "False", "fresh")]
    [InlineData("""{"ret":1}""", Profile, "False", "old")]
    [InlineData("""{"ret":65535}""", Profile, "", "old")]
    public void ALoginKeepsTheLastGoodToken(string registration, string login, string calledBack, string token)
    {
        Start(Stub.Address);
        UserInfoManager.setAccessToken("old");
        Stub.Answer = request => request.Path.EndsWith("register") ? registration : login;

        var outcomes = Outcomes<bool>(done => Login.DeviceLogin((success, _) => done(success)));

        Assert.Equal((calledBack, token), (string.Concat(outcomes), UserInfoManager.getAccessToken()));
    }

    [Fact]
    public void ASecondLoginJoinsTheOneInFlight()
    {
        Start(Stub.Address);
        Stub.Answer = _ => Profile;

        Login.DeviceLogin((_, _) => Assert.Fail("The first callback is replaced."));

        Assert.True(Outcome<bool>(done => Login.DeviceLogin((success, _) => done(success))));
        Assert.Equal(2, Stub.Requests.Count);
    }

    private void AssertEveryCallFails(int code)
    {
        UserInfoManager.setAccessToken("t0");
        Assert.Equal(code, Outcome<HttpStringResult>(BusinessHttpManager.UpgradeAPK).code);
        Assert.Equal(1, Outcome<int>(end => Shop.StartShopPay("020010003", _ => end(0), end)));
        Assert.Equal(1, Outcome<int>(end => Shop.StartAdProduct("020010003", _ => end(0), end)));
        Assert.False(Outcome<bool>(end => Login.SyncServer(end, [])));
    }
}
