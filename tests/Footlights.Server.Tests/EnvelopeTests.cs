/*
 * Checks the encrypted envelope around the server's requests and answers. One test posts a fixed
 * ciphertext and compares the answer's data, which is encrypted on one channel and plain JSON on
 * the other. The other test sends spoiled purchase orders to one server and then reads the wallet,
 * to show that none was carried out.
 */
using static Footlights.Server.Tests.TestServer;

namespace Footlights.Server.Tests;

public sealed class EnvelopeTests
{
    // Both ciphertexts come from: printf JSON | openssl enc -aes-128-ecb -K <the user key in hex> -a
    [Theory]
    [InlineData("default", "q2PXNbjJaV1CcOQtVrKStHje5Yb97WyAcI6S/bAyWxRwC4E7AXhRbiI++jb5STQ/")]
    [InlineData("000000", """{"is_upgrade":false,"is_force":false}""")]
    public async Task APayloadIsEncryptedExceptForThePlainChannel(string channel, string payload)
    {
        const string Request = "5FB/ecEK1shsBUyhb+nVaZet090Hk8duEXLYgdGOcwc=";
        using var server = new TestServer();

        var answer = await server.Post("/2/api/upgrade/check", Request, ("Appid", "100000001"), ("channel", channel));

        Assert.Equal((0, "OK", payload), ((int)answer["ret"]!, (string?)answer["msg"], (string?)answer["data"]));
    }

    [Fact]
    public async Task BadRequestsAreRefusedAndChangeNothing()
    {
        using var server = await WithPlayer();
        // A well-formed order, from which several cases differ in one point: the key, the app id,
        // the token, the size or the missing encryption. Only the wrong token gives 1001, because
        // its envelope is in order.
        var order = $$"""{"token":"{{server.Token}}","product_id":"010040002"}""";
        (string Body, string AppId, int Ret)[] cases =
        [
            (Encrypt(order, UserKey), "100000001", 65532),
            (Encrypt(order, AppKey), "999999999", 65532),
            (Encrypt(order.Replace(server.Token, "guess"), AppKey), "100000001", 1001),
            (Encrypt(order + new string(' ', 60_000), AppKey), "100000001", 65532),
            (Encrypt("[1]", AppKey), "100000001", 65532),
            (Encrypt("null", AppKey), "100000001", 65532),
            (order, "100000001", 65532),
            ("", "100000001", 65532),
        ];

        foreach (var (body, appId, ret) in cases)
        {
            Assert.Equal(ret, (int)(await server.Post("/1/product/pay", body, ("Appid", appId)))["ret"]!);
        }

        // Still the 300 that the player began with, after all eight attempts.
        Assert.Equal("300", await server.Wallet());
    }
}
