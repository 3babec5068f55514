/*
 * Checks that a save file survives damage, failed writes and a killed process, with an earlier
 * copy to fall back on. Most tests save through Write, spoil or block a file beside the save, and
 * open it again with a new SaveFile to see which value loads. Damaged files can also be built by
 * hand with Record and Sealed, which give a valid checksum around wrong contents. The last test
 * starts EndlessSaver as a process of its own and kills it while it saves.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using Footlights.Foundation.Services.Persistence;

namespace Footlights.Foundation.Tests.Services;

public sealed class SaveFileTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly TempFolder _folder = new();
    private readonly List<string> _console = [];

    /// <summary>
    /// The event is static, so Dispose has to take the handler off again; it would otherwise go on
    /// collecting lines for a finished test.
    /// </summary>
    public SaveFileTests() => EngineConsole.Written += Keep;

    private string Path => _folder["GameData.bin"];

    /// <summary>The lines of the engine's console about this test's files.</summary>
    private IEnumerable<string> Console => _console.Where(line => line.Contains(_folder.Root));

    public void Dispose()
    {
        EngineConsole.Written -= Keep;
        _folder.Dispose();
    }

    [Fact]
    public void Every_truncation_and_every_flipped_byte_falls_back_to_the_previous_copy()
    {
        Write(1);
        // The second save turns the first into the previous copy, so a fallback is recognised by
        // the value 1.
        Write(2);
        var whole = File.ReadAllBytes(Path);
        for (var at = 0; at < whole.Length; at++)
        {
            byte[] flipped = [.. whole];
            // The flipped bit moves along with the position: at byte 10 it is bit 2, a mask of 4.
            // Position 0 also covers the empty file, as the truncation then keeps no bytes.
            flipped[at] ^= (byte)(1 << (at % 8));
            foreach (var damaged in new[] { whole[..at], flipped })
            {
                File.WriteAllBytes(Path, damaged);
                // Each damaged file is opened by a new SaveFile, so the previous copy has to
                // outlast all the loads before it.
                Assert.Equal([1], new SaveFile(Path).Get("key"));
            }
        }
    }

    /// <summary>
    /// Files whose checksum holds, but whose records do not add up, as a faulty writer or a hand could leave.
    /// </summary>
    public static TheoryData<string, int, byte[]> Records_that_do_not_add_up => new()
    {
        { "five records promised, none there", 5, [] },
        { "a record longer than the file", 1, [3, .. "key"u8, .. BitConverter.GetBytes(1000), 1] },
        { "a count of 2^30", 1 << 30, Record("key", [1]) },
        { "a negative count", -1, [] },
        { "a negative length", 1, [3, .. "key"u8, .. BitConverter.GetBytes(-1)] },
        { "a key longer than the file", 1, [200, 1, .. "key"u8] },
        { "a key of negative length", 1, [0xFF, 0xFF, 0xFF, 0xFF, 0x0F, .. "key"u8] },
        { "bytes after the last record", 1, [.. Record("key", [1]), 7] },
        { "a key twice", 2, [.. Record("key", [1]), .. Record("key", [2])] },
    };

    /// <summary>
    /// Each row gives a name for the failure message, the count written in the header and the raw
    /// records after it. With a count of 5 and no records, for example, the reader runs out of data
    /// at the first one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records_that_do_not_add_up))]
    public void A_file_that_cannot_be_read_whole_is_set_aside_and_the_previous_copy_loads(
        string fault, int count, byte[] records)
    {
        Write(1);
        Write(2);
        // The seal is correct, so the checksum cannot reject the file; only the checks on the
        // count and the records can.
        File.WriteAllBytes(
            Path, Sealed([.. "FTLS"u8, .. BitConverter.GetBytes(1), .. BitConverter.GetBytes(count), .. records]));

        // The pattern is also false for null, so a lost value fails with the name of the fault.
        Assert.True(new SaveFile(Path).Get("key") is [1], fault);
        Assert.Single(Directory.GetFiles(_folder.Root, "*.damaged-*"));
        Assert.Single(Console, line => line.Contains("is damaged, and was set aside as"));
    }

    /// <summary>
    /// The versions lie on either side of the supported 1, so older and newer saves are both
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_whole_save_of_another_version_is_kept_as_it_is_and_stops_the_start(int version)
    {
        Write(1);
        // The header takes 12 bytes, the record 1 + 3 + 4 + 1 = 9 and the seal 4, so this whole
        // file has 25.
        byte[] other = Sealed([.. "FTLS"u8, .. BitConverter.GetBytes(version), .. BitConverter.GetBytes(1),
            .. Record("key", [2])]);
        File.WriteAllBytes(Path, other);

        var refusal = Assert.Throws<StartupException>(() => SaveFile.MustBeReadable(Path));
        Assert.StartsWith(
            $"{Path} is a save of version {version}, and this game reads version 1 only.", refusal.Message);
        // Opening the file throws too, instead of falling back to the copy, and its bytes stay
        // unchanged with nothing set aside.
        Assert.Throws<NotSupportedException>(() => new SaveFile(Path));
        Assert.Equal(other, File.ReadAllBytes(Path));
        Assert.Empty(Directory.GetFiles(_folder.Root, "*.damaged-*"));
    }

    [Fact]
    public void Damaged_files_are_set_aside_and_outlive_later_saves()
    {
        File.WriteAllText(Path, "first wreck");
        File.WriteAllText(Path + ".previous", "second wreck");
        // With both the file and its previous copy damaged, the save opens empty and each wreck is
        // set aside.
        Assert.Null(new SaveFile(Path).Get("key"));
        File.WriteAllText(Path, "third wreck");

        // Opening the file inside Write sets the third wreck aside; all three need names of their
        // own to be found below.
        Write(1);
        Write(2);

        var aside = Directory.GetFiles(_folder.Root, "*.damaged-*").Select(File.ReadAllText);
        // The order in which GetFiles lists files is not fixed, so the contents are sorted first.
        Assert.Equal(["first wreck", "second wreck", "third wreck"], aside.Order());
        Assert.Equal([2], new SaveFile(Path).Get("key"));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        var file = Write(1);
        // A folder with the draft's name makes the write fail without touching the save itself.
        var obstacle = Directory.CreateDirectory(Path + ".tmp");

        file.Set("key", [2]);
        file.Sync();
        Assert.Single(_log.Errors);
        Assert.Equal([1], new SaveFile(Path).Get("key"));

        obstacle.Delete();
        // No value is set again, so the failed one must still be pending for this sync to write
        // it.
        file.Sync();
        Assert.Equal([2], new SaveFile(Path).Get("key"));
    }

    [Fact]
    public async Task A_named_pipe_left_where_the_draft_goes_does_not_hold_the_write_up()
    {
        // Windows has no mkfifo command to make the pipe with.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var file = Write(1);
        await Process.Start("mkfifo", [Path + ".tmp"]).WaitForExitAsync();

        file.Set("key", [2]);
        // Opening a pipe for writing can wait for a reader without end. The write therefore runs
        // as a task against a ten-second limit, and a hang fails the test instead of stopping the
        // run.
        var write = Task.Run(file.Sync);
        Assert.Same(write, await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal([2], new SaveFile(Path).Get("key"));
    }

    [Fact]
    public void Saving_what_is_already_saved_writes_nothing()
    {
        Write(1);
        Write(1);

        // A second write would have left a previous copy beside the file, so a single file shows
        // that it was skipped.
        Assert.Equal([Path], Directory.GetFiles(_folder.Root));
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_last_finished_save_or_the_next()
    {
        var saved = 0;
        for (var round = 0; round < 25; round++)
        {
            // Each round goes on from the generation found on disk, so the saver starts from the
            // file its killed forerunner left.
            var confirmed = SaveUntilKilled(from: saved + 1);

            var file = new SaveFile(Path);
            saved = BitConverter.ToInt32(file.Get("first"));
            // A number is printed only after its sync, so the disk may be one ahead. If 7 was the
            // last one printed, the file holds 7 or 8.
            Assert.InRange(saved, confirmed, confirmed + 1);
            // Both records must belong to the same generation, or a save was only half applied.
            Assert.Equal(EndlessSaver.Record(saved), file.Get("second"));
        }

        Assert.Empty(_log.Errors);
        Assert.Empty(Console);
    }

    private int SaveUntilKilled(int from)
    {
        // The test assembly is itself the program to start, with EndlessSaver.Main as its entry
        // point.
        string[] arguments = [typeof(EndlessSaver).Assembly.Location, Path, $"{from}"];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Waiting for the first line makes sure that one save is complete before the kill.
        var output = saver.StandardOutput.ReadLine();
        // The random delay moves the kill to a different point of the saving in each round.
        Thread.SpinWait(Random.Shared.Next(500_000));
        saver.Kill();
        saver.WaitForExit();
        // More generations may have been printed before the kill, so the rest is read too and the
        // last number counts.
        output += "\n" + saver.StandardOutput.ReadToEnd();
        return int.Parse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    /// <summary>
    /// Opens the file anew each time, so every call also loads what is on disk before it saves.
    /// </summary>
    private SaveFile Write(byte value)
    {
        var file = new SaveFile(Path);
        file.Set("key", [value]);
        file.Sync();
        return file;
    }

    private void Keep(EngineConsoleKind kind, string line)
    {
        // The event can be raised from another thread, such as the task that syncs in the pipe
        // test.
        lock (_console)
        {
            _console.Add(line);
        }
    }

    /// <summary>
    /// One byte holds the key's length, counted in characters, so keys must be short and ASCII.
    /// </summary>
    private static byte[] Record(string key, byte[] value) =>
        [
            (byte)key.Length,
            .. System.Text.Encoding.UTF8.GetBytes(key),
            .. BitConverter.GetBytes(value.Length),
            .. value,
        ];

    /// <summary>The bytes followed by their CRC-32C, as the game seals a save.</summary>
    private static byte[] Sealed(byte[] bytes)
    {
        // Crc32C only folds in the next byte. The start value of all ones and the inversion at the
        // end are part of the CRC-32C standard and have to be done here.
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        var seal = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(seal, ~crc);
        return [.. bytes, .. seal];
    }
}
