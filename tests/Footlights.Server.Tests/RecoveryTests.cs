using static Footlights.Server.Tests.TestServer;

namespace Footlights.Server.Tests;

public sealed class RecoveryTests
{
    [Theory]
    [InlineData("cut short")]
    [InlineData("zeroed")]
    [InlineData("random bytes")]
    [InlineData("emptied")]
    public async Task ADamagedDatabaseIsSetAsideAndTheCopyOfTheLastCleanStopTakesItsPlace(string damage)
    {
        using var server = await WithPlayer();
        await server.Pay("010040002");
        var damaged = Array.Empty<byte>();

        server.Restart(() => damaged = Damage(server.Folder, damage));

        Assert.Equal("240 010040002", await server.Wallet());
        var warning = Assert.Single(DatabaseWarnings(server));
        Assert.Contains("set aside as", warning);
        Assert.Contains("the copy of its last clean start or stop", warning);
        Assert.DoesNotContain('\n', warning);
        Assert.Equal(damaged, await File.ReadAllBytesAsync(Path.Combine(server.Folder, "server.db.damaged-1")));
    }

    [Fact]
    public async Task WithNoCopyADamagedDatabaseIsSetAsideAndTheServerStartsEmpty()
    {
        using var server = await WithPlayer();

        server.Restart(() =>
        {
            Damage(server.Folder, "zeroed");
            File.Delete(Path.Combine(server.Folder, "server.db.backup"));
        });

        Assert.Equal(1001, (int)(await server.Call("/1/user/info", UserKey))["ret"]!);
        Assert.Contains("no copy", Assert.Single(DatabaseWarnings(server)));
        server.Token = TokenOf(await server.Register());
        Assert.Equal("300", await server.Wallet());
    }

    [Fact]
    public async Task ASoundDatabaseIsKeptAsItIsAndAnEmptyOneWithNoCopyIsNoDamage()
    {
        using var server = new TestServer();
        server.Restart(() => File.Delete(Path.Combine(server.Folder, "server.db.backup")));
        server.Token = TokenOf(await server.Register());

        server.Restart();

        Assert.Equal("300", await server.Wallet());
        Assert.Empty(DatabaseWarnings(server));
        Assert.Empty(Directory.GetFiles(server.Folder, "*damaged*"));
    }

    // The fixture's catalogue lacks most tables, which the server warns of too.
    private static IEnumerable<string> DatabaseWarnings(TestServer server) =>
        server.Warnings.Where(warning => warning.Contains("server.db"));

    /// <returns>What the database holds now.</returns>
    private static byte[] Damage(string folder, string damage)
    {
        var path = Path.Combine(folder, "server.db");
        var bytes = File.ReadAllBytes(path);
        bytes = damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "zeroed" => new byte[bytes.Length],
            "random bytes" => new Random(7).GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], bytes.Length),
            "emptied" => [],
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
