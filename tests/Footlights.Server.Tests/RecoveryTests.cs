/*
 * Checks how the server starts when its database file is damaged, missing, swapped or impossible
 * to open, and how it copes when the file is deleted or locked while it runs. Most tests take one
 * path: a player registers and perhaps pays, Restart stops the server and hands the folder to a
 * callback, and after the new start the wallet, the warnings and the files left behind are
 * compared. A player begins with 300 diamonds and 010040002 costs 60, so "240 010040002" shows
 * that the purchase survived. TestServer keeps its warnings across restarts, so a count of them
 * covers the whole test.
 */
using System.Diagnostics;
using Footlights.Server.Storage;
using Microsoft.Data.Sqlite;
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
        // Restart stops the server before it runs the callback, so the copy already holds the
        // purchase when the database is damaged.
        using var server = await WithPlayer();
        await server.Pay("010040002");
        var damaged = Array.Empty<byte>();

        server.Restart(() => damaged = Damage(Path.Combine(server.Folder, "server.db"), damage));

        Assert.Equal("240 010040002", await server.Wallet());
        var warning = Assert.Single(DatabaseWarnings(server));
        Assert.Contains("set aside as", warning);
        Assert.Contains("the copy of its last clean start or stop", warning);
        Assert.DoesNotContain('\n', warning);
        // The file set aside must match, byte for byte, what Damage wrote, even when that is
        // nothing at all.
        Assert.Equal(damaged, await File.ReadAllBytesAsync(Path.Combine(server.Folder, "server.db.damaged-1")));
    }

    [Fact]
    public async Task WithNoCopyADamagedDatabaseIsSetAsideAndTheServerStartsEmpty()
    {
        using var server = await WithPlayer();

        server.Restart(() =>
        {
            // Both files have to go: with the copy still there, the start would restore the
            // account from it.
            Damage(Path.Combine(server.Folder, "server.db"), "zeroed");
            File.Delete(Path.Combine(server.Folder, "server.db.backup"));
        });

        // The old token belongs to no account in the empty database, hence 1001. The same device
        // can then register anew and gets the opening 300 diamonds.
        Assert.Equal(1001, (int)(await server.Call("/1/user/info", UserKey))["ret"]!);
        Assert.Contains("no copy", Assert.Single(DatabaseWarnings(server)));
        server.Token = TokenOf(await server.Register());
        Assert.Equal("300", await server.Wallet());
    }

    [Fact]
    public async Task ASoundDatabaseIsKeptAsItIsAndAnEmptyOneWithNoCopyIsNoDamage()
    {
        using var server = new TestServer();
        // No account exists yet, so this start meets an empty database without a copy. The restart
        // below meets a sound one with an account, and neither may leave a warning or a damaged
        // file.
        server.Restart(() => File.Delete(Path.Combine(server.Folder, "server.db.backup")));
        server.Token = TokenOf(await server.Register());

        server.Restart();

        Assert.Equal("300", await server.Wallet());
        Assert.Empty(DatabaseWarnings(server));
        Assert.Empty(Directory.GetFiles(server.Folder, "*damaged*"));
    }

    [Theory]
    [InlineData("deleted", "kept")]
    [InlineData("deleted, its log left", "kept")]
    [InlineData("deleted", "emptied")]
    [InlineData("deleted", "random bytes")]
    [InlineData("zeroed", "emptied")]
    [InlineData("zeroed", "random bytes")]
    public async Task AMissingOrDamagedDatabaseGivesWayOnlyToACopyThatHoldsOne(string database, string copy)
    {
        using var server = await WithPlayer();
        await server.Pay("010040002");
        var backup = Path.Combine(server.Folder, "server.db.backup");
        // SQLite normally removes the log when the last connection closes, so its bytes must be
        // taken while the server still runs.
        var log = await CopyOfLog(server.Folder);
        var damagedCopy = Array.Empty<byte>();

        server.Restart(() =>
        {
            damagedCopy = copy == "kept" ? [] : Damage(backup, copy);
            Damage(Path.Combine(server.Folder, "server.db"), database);
            // A log without its database holds commits that belong to a file now gone. It must be
            // moved away, not applied to the copy that takes over.
            if (database == "deleted, its log left")
            {
                File.WriteAllBytes(Path.Combine(server.Folder, "server.db-wal"), log);
            }
        });

        // Without a usable copy the account is gone, so the code of the answer stands in for the
        // wallet.
        var wallet = copy == "kept" ? await server.Wallet() : $"{(await server.Call("/1/user/info", UserKey))["ret"]}";
        // The space after the name leaves out lines that name only server.db.backup, which a
        // damaged copy may bring about.
        var warning = Assert.Single(DatabaseWarnings(server), warning => warning.Contains("server.db "));
        Assert.DoesNotContain('\n', warning);
        if (copy == "kept")
        {
            Assert.Contains("took its place", warning);
            Assert.Equal("240 010040002", wallet);

            // It holds what was committed after the copy was made, which can still be read out of it by hand.
            var logAside = Path.Combine(server.Folder, "server.db.damaged-1-wal");
            var isAside = File.Exists(logAside) && log.SequenceEqual(File.ReadAllBytes(logAside));
            // This checks both ways: the log is set aside when it was left behind, and no such
            // file appears when only the database was deleted.
            Assert.Equal(database == "deleted, its log left", isAside);
            return;
        }

        Assert.DoesNotContain("took its place", warning);
        Assert.Contains("so the server starts with no accounts", warning);
        Assert.Equal("1001", wallet);
        if (copy == "random bytes")
        {
            // It may yet be mended by hand, so no new copy takes its place.
            Assert.Equal(damagedCopy, await File.ReadAllBytesAsync(backup + ".older-1"));
        }
    }

    [Fact]
    public async Task ACopyIsNeverReplacedByADatabaseWithFewerAccounts()
    {
        using var server = await WithPlayer();
        await server.Pay("010040002");
        using var other = new TestServer();
        // The restart gives the other folder a server.db.backup made from a database without
        // accounts, which is copied below as a closed file.
        other.Restart();
        var database = Path.Combine(server.Folder, "server.db");

        // A database with no accounts, put in place by hand.
        server.Restart(() => File.Copy(Path.Combine(other.Folder, "server.db.backup"), database, overwrite: true));
        // By now a database of 0 accounts has met a copy of 1, and that copy was renamed to
        // server.db.backup.older-1. Putting it back as the database proves that it still holds the
        // player and the purchase.
        server.Restart(() =>
        {
            File.Delete(database);
            File.Move(Path.Combine(server.Folder, "server.db.backup.older-1"), database);
        });

        Assert.Equal("240 010040002", await server.Wallet());
        Assert.Contains(server.Warnings, warning => warning.Contains("held more accounts than the database (1 to 0)"));
    }

    [Fact]
    public async Task ADatabaseThatCannotBeOpenedStopsTheStartWithOneLine()
    {
        using var server = await WithPlayer();
        var path = Path.Combine(server.Folder, "server.db");
        server.Restart(() =>
        {
            // A directory cannot be created under the name of an existing file, so the file goes
            // first. SQLite cannot open a directory as a database.
            File.Delete(path);
            Directory.CreateDirectory(path);
        });

        // Restart itself does not throw. The failed start shows in the warning, and in a request
        // that finds no server to answer it.
        await Assert.ThrowsAsync<HttpRequestException>(server.Wallet);
        var warning = Assert.Single(server.Warnings, warning => warning.Contains("did not start"));
        Assert.DoesNotContain('\n', warning);

        // scripts/serve says the same, and ends.
        var content = Path.Combine(AppContext.BaseDirectory, "Fixture");
        var program = Path.Combine(AppContext.BaseDirectory, "Footlights.Server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", server.Folder, "--content-dir", content])
        {
            RedirectStandardError = true,
        };
        using var serve = Process.Start(start)!;
        // Standard error is read to its end before the wait for the exit, because a child that
        // fills an unread pipe would block and never end. Its last line must equal the warning
        // given in this process.
        var said = (await serve.StandardError.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(serve.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Equal((1, warning), (serve.ExitCode, said[^1]));
    }

    [Fact]
    public async Task ADatabaseDeletedWhileTheServerRunsIsRestoredWholeFromTheCopyOfItsStopWithALineThatSaysSo()
    {
        using var server = await WithPlayer();
        // On Unix an open file lives on after its name is removed, so the payment below is still
        // committed, though no server.db is left in the folder.
        File.Delete(Path.Combine(server.Folder, "server.db"));
        await server.Pay("010040002");

        // The copy is read as the stop left it: the start that follows makes a copy of its own.
        var made = DateTime.MinValue;
        var backup = Path.Combine(server.Folder, "server.db.backup");
        server.Restart(whileStopped: () => made = File.GetLastWriteTimeUtc(backup));

        Assert.Equal("240 010040002", await server.Wallet());
        // Chunk(2) and Single together demand exactly two warnings: a third would make a second
        // pair, and a lone one would fail at pair[1]. The stop comes first, then the start.
        var (stopped, started) = Assert.Single(DatabaseWarnings(server).Chunk(2).Select(pair => (pair[0], pair[1])));
        Assert.Contains("server.db was deleted while the server ran; the copy made as it stopped holds all", stopped);
        Assert.Contains("server.db.deleted-1-wal", stopped);
        Assert.EndsWith(
            $"server.db was missing; the copy of its last clean start or stop, made at {made:yyyy-MM-dd HH:mm:ss} UTC, "
            + "took its place.", started);
        // A deleted database is not a damaged one, so no file may be named as if it were.
        Assert.DoesNotContain(Directory.GetFiles(server.Folder), file => file.Contains("damaged"));
    }

    [Fact]
    public async Task ARequestThatWaitsForAnotherProgramsLockIsRefusedSoonWithOneLine()
    {
        using var server = await WithPlayer();
        using var other = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "server.db")}");
        other.Open();
        using var hold = other.CreateCommand();
        // BEGIN IMMEDIATE takes SQLite's write lock at once, without waiting for a first write, so
        // the server's payment finds it held.
        hold.CommandText = "BEGIN IMMEDIATE";
        hold.ExecuteNonQuery();
        // Earlier warnings, such as those of the start, are skipped by this count, so that just
        // the refused request is judged.
        var warned = server.Warnings.Count;

        var asked = Stopwatch.StartNew();
        var answer = await server.Pay("010040002");

        Assert.Equal(65535, (int)answer["ret"]!);
        // The lower bound shows that the request did wait for the lock, and the upper one that it
        // did not sit through the wait several times over.
        Assert.InRange(asked.Elapsed, DatabaseFile.BusyTime, DatabaseFile.BusyTime * 2.5);
        var warning = Assert.Single(server.Warnings.Skip(warned));
        Assert.Contains("another program holds the lock of the database", warning);
        Assert.DoesNotContain('\n', warning);

        // Once the lock is released the same payment goes through without a restart, so the
        // refusal left the server usable.
        hold.CommandText = "ROLLBACK";
        hold.ExecuteNonQuery();
        Assert.Equal(0, (int)(await server.Pay("010040002"))["ret"]!);
    }

    // The fixture's catalogue lacks most tables, which the server warns of too.
    private static IEnumerable<string> DatabaseWarnings(TestServer server) =>
        server.Warnings.Where(warning => warning.Contains("server.db"));

    /// <summary>The log of a running server, which holds its last commits.</summary>
    private static async Task<byte[]> CopyOfLog(string folder)
    {
        // The server has the log open for writing, so the share mode must allow that.
        // File.ReadAllBytes shares for reading only and can fail here.
        await using var log = new FileStream(
            Path.Combine(folder, "server.db-wal"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        await log.CopyToAsync(bytes);
        return bytes.ToArray();
    }

    /// <returns>What the file holds now.</returns>
    private static byte[] Damage(string path, string damage)
    {
        // The prefix covers both "deleted" and "deleted, its log left"; the caller writes the log
        // itself.
        if (damage.StartsWith("deleted", StringComparison.Ordinal))
        {
            File.Delete(path);
            return [];
        }

        var bytes = File.ReadAllBytes(path);
        // Zeroed and random bytes keep the length of the file, while "emptied" leaves a file of no
        // bytes, which differs from a deleted one. The fixed seed gives the same bytes on each
        // run, and an unknown name throws, so a misspelt case cannot pass with the file unharmed.
        bytes = damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "zeroed" => new byte[bytes.Length],
            "random bytes" =>
                new Random(7).GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], bytes.Length),
            "emptied" => [],
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
