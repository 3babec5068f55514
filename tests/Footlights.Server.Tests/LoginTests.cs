/*
 * Tests how devices register, log in and get an account back, and what the database keeps of them.
 * The tests judge by the ret codes: 1 for a registration or login that succeeded, 12005 for a
 * device that already has an account, 1001 for a token that no longer holds, and 65532 for a
 * refusal. The server's Token is the one sent with later calls, so a test must set it after a
 * login before it can read the wallet again.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using static Footlights.Server.Tests.TestServer;

namespace Footlights.Server.Tests;

public sealed class LoginTests
{
    [Fact]
    public async Task ADeviceRegistersOnceAndEachLoginReplacesItsToken()
    {
        using var server = await WithPlayer();
        Assert.Equal("300", await server.Wallet());
        Assert.Equal(12005, (int)(await server.Register())["ret"]!);

        var login = await server.LogIn();
        Assert.Equal(1, (int)login["ret"]!);
        // The server object still sends the token from the registration, which the login has just
        // replaced.
        Assert.Equal(1001, (int)(await server.Call("/1/user/info", UserKey))["ret"]!);
        server.Token = TokenOf(login);
        Assert.Equal("300", await server.Wallet());
    }

    [Fact]
    public async Task EveryOneOfSimultaneousLoginsAnswersWithATokenThatWorkedAndTheLastOneWins()
    {
        using var server = await WithPlayer();

        var logins = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => server.LogIn()));

        Assert.All(logins, login => Assert.Equal(1, (int)login["ret"]!));
        var working = 0;
        foreach (var login in logins)
        {
            // The tokens are tried only after all fifty logins are done, so exactly one may still
            // work.
            server.Token = TokenOf(login);
            working += (int)(await server.Call("/1/user/info", UserKey))["ret"]! == 0 ? 1 : 0;
        }

        Assert.Equal(1, working);
    }

    /// <summary>Which devices register, in order, and the one whose account a lost device takes back, if any.</summary>
    /// <remarks>"login" logs device-1 in; "old" forgets the logins, as a database from before they were recorded.
    /// </remarks>
    [Theory]
    [InlineData("", null)]
    [InlineData("device-1", "device-1")]
    [InlineData("device-1 device-2", "device-2")]
    [InlineData("device-1 device-2 login", "device-1")]
    [InlineData("device-1 old", "device-1")]
    [InlineData("device-1 device-2 old", null)]
    public async Task ALostDeviceTakesBackTheAccountThatALoginOpenedLastAndOnlyThat(string registered, string? taken)
    {
        using var server = new TestServer();
        foreach (var step in registered.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "old")
            {
                server.Restart(() => Sql(server, "DELETE FROM last_login"));
            }
            else if (step == "login")
            {
                Assert.Equal(1, (int)(await server.LogIn())["ret"]!);
            }
            else
            {
                Assert.Equal(1, (int)(await server.Register(device: step))["ret"]!);
            }
        }

        // With two devices and no recorded login it is unclear whose account is meant, so nothing
        // is taken; a single account is taken even without a record.
        Assert.Equal(taken is not null, server.TakeBack("device-9"));

        // A device that holds an account cannot register again; one whose account was taken back can.
        Assert.Equal(taken is null ? 1 : 12005, (int)(await server.Register(device: "device-9"))["ret"]!);
        foreach (var device in registered.Split(' ').Where(step => step.StartsWith("device")))
        {
            // The device that lost its account is free to open a new one, and the others still
            // hold theirs.
            Assert.Equal(device == taken ? 1 : 12005, (int)(await server.Register(device: device))["ret"]!);
        }
    }

    [Fact]
    public async Task ForgeriesOpenNoAccountAndEndNoSession()
    {
        using var server = new TestServer();
        Assert.Equal(65532, (int)(await server.Register(key: Device + "00000000"))["ret"]!);
        Assert.Equal(65532, (int)(await server.Register(sig: "forged"))["ret"]!);
        Assert.Equal(65532, (int)(await server.Register(appId: "999999999"))["ret"]!);
        // Refused because no account exists yet, not because of the signature.
        Assert.Equal(65532, (int)(await server.LogIn())["ret"]!);

        server.Token = TokenOf(await server.Register());
        Assert.Equal(65532, (int)(await server.LogIn(sign: new string('0', 32)))["ret"]!);
        // The session from the registration must still work after the forged login.
        Assert.Equal("300", await server.Wallet());
    }

    [Fact]
    public async Task ADayOpensAHundredAccountsAtMostAndAClockSetBackOpensNoMore()
    {
        using var server = new TestServer();
        var dayOne = server.Clock.Now;
        var opened = new List<int>();
        var devices = 0;
        // The same day, the day before and the day after, in that order. Setting the clock back
        // must not open a new allowance, hence 100, 0 and 100.
        foreach (var day in (int[])[0, -1, 1])
        {
            server.Clock.Now = dayOne.AddDays(day);
            var answers = new List<int>();
            for (var i = 0; i < 110; i++)
            {
                // The number runs on across the days, so each device is new and none is refused
                // for having an account.
                answers.Add((int)(await server.Register(device: $"device-{devices++}"))["ret"]!);
            }

            opened.Add(answers.Count(ret => ret == 1));
            // After the first refusal of a day no later attempt may succeed.
            Assert.All(answers.SkipWhile(ret => ret == 1), ret => Assert.Equal(65532, ret));
        }

        Assert.Equal([100, 0, 100], opened);
    }

    [Fact]
    public async Task TheDatabaseHoldsNeitherTheTokenNorTheDeviceId()
    {
        using var server = await WithPlayer();
        var openId = (string)(await server.Call("/1/user/info", UserKey))["data"]!["open_id"]!;
        server.Restart();

        var path = Path.Combine(server.Folder, "server.db");
        // The server has the file open again, so sharing must allow for its writing.
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Latin-1 turns each byte into one character, so plain text can be found in a binary file.
        var stored = await new StreamReader(file, Encoding.Latin1).ReadToEndAsync();
        // Finding the open id shows that the account's data is in this file, without which the two
        // checks below would prove nothing.
        Assert.Contains(openId, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(server.Token, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(Device, stored, StringComparison.Ordinal);
    }

    private static void Sql(TestServer server, string statement)
    {
        var path = Path.Combine(server.Folder, "server.db");
        // Without pooling, disposing of the connection really closes the file and leaves no handle
        // behind.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }
}
