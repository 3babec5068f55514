using System.Text;
using Footlights.Game.AdsAnalytics.Conversion;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.AdsAnalytics;

public sealed class ConversionTests : OnlineTest
{
    private const string Key = "Sixteen-letters!";

    [Theory]
    [InlineData(200, """{"ret":1}""", 1)]
    [InlineData(200, """{"ret":"1"}""", 1)]
    [InlineData(200, """{"ret":"01"}""", 2)]
    [InlineData(200, "[1]", 2)]
    [InlineData(200, "", 2)]
    [InlineData(500, """{"ret":1}""", 2)]
    public void TheReportIsRepeatedUntilItIsConfirmed(int status, string reply, int sent)
    {
        Start(Stub.Address, ("imei", "860000000000001"), ("conversionKey", Key));
        Stub.Answer = _ => new(Encoding.UTF8.GetBytes(reply), status);

        Report();
        Report();

        var request = Stub.Requests[0];
        Assert.Equal(sent, Stub.Requests.Count);
        Assert.Equal($"/v2/api/120/match?sign=sign&ver={App.Version}", request.Path);
        Assert.Equal("application/json;charset=utf-8", request.Headers["Content-Type"]);
        Assert.Equal(
            """
            {"channel_id":"default","imei":"860000000000001","mu_id":"40bab137c0b007a222fa3fa1782c5ea7",
            "android_id":"android-1","os":"android"}
            """.ReplaceLineEndings(""),
            string.Concat(request.Body.Select((unit, index) => (char)(unit ^ Key[index % 16]))));
        Assert.DoesNotContain(Engine.Console, line => line.Text.Contains(Key));
    }

    [Fact]
    public void ADeviceWithoutAnIdSendsNothing()
    {
        Start(Stub.Address);

        Report();

        Assert.Empty(Stub.Requests);
    }

    private void Report()
    {
        OcpxManager.report();
        Settle();
    }
}
