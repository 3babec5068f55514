/*
 * Puts folders, pipes, unreadable files, saves of other versions and full disks in the game's way,
 * and checks the words the player gets. The tests of the start play once to make real files, spoil
 * one, start again and expect exit code 1 with the other files unchanged. The tests of play block
 * or fill the disk under a running or restarted game and look for the right notice on screen.
 * SmallDisk mounts a small file system over the data folder, so that filling it leaves the
 * machine's own disk alone.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.Versioning;
using Footlights.Game.Theme;
using Footlights.Game.MiniGames.Turntable;
using Footlights.Game.Online;
using Footlights.Game.Shell;
using Footlights.Game.Shell.Toasts;
using Footlights.Game.Tests.Bedroom;

namespace Footlights.Game.Tests.Shell;

/// <summary>Files that the game cannot read or write: the player is told what failed, and what to do.</summary>
public sealed class UnusableFilesTests
{
    /// <summary>
    /// The path takes the place of {0}. The words for an unreadable file end at the colon, because
    /// the reason after it comes from the system and is not compared.
    /// </summary>
    [UnixTheory("file modes")]
    [UnsupportedOSPlatform("windows")]
    [InlineData("GameData.bin", "a folder", "{0} is a folder, where the game keeps a file.")]
    [InlineData("GameData.bin.previous", "a folder", "{0} is a folder, where the game keeps a file.")]
    [InlineData("preferences.json", "a folder", "{0} is a folder, where the game keeps a file.")]
    [InlineData("GameData.bin", "not the user's to read", "Cannot read {0}: ")]
    [InlineData("preferences.json", "not the user's to read", "Cannot read {0}: ")]
    [InlineData("settings.json", "a folder", "{0} is a folder, where the game keeps a file.")]
    [InlineData("settings.json", "not the user's to read", "Cannot read {0}: ")]
    [InlineData("preferences.json.previous", "a folder", "{0} is a folder, where the game keeps a file.")]
    [InlineData("GameData.bin", "a named pipe", "{0} is a named pipe, where the game keeps a file.")]
    [InlineData("GameData.bin.previous", "a named pipe", "{0} is a named pipe, where the game keeps a file.")]
    [InlineData("preferences.json", "a named pipe", "{0} is a named pipe, where the game keeps a file.")]
    [InlineData("preferences.json.previous", "a named pipe", "{0} is a named pipe, where the game keeps a file.")]
    [InlineData("settings.json", "a named pipe", "{0} is a named pipe, where the game keeps a file.")]
    [InlineData("GameData.bin", "a link to /dev/zero", "{0} is a character device, where the game keeps a file.")]
    public void A_file_that_cannot_be_read_stops_the_start_with_what_to_do_and_is_left_as_it_was(
        string file, string fault, string words)
    {
        using var game = new DrivenGame();
        // Set before the first start, so that both runs have the same rights; with root's powers
        // the game could read a file of mode 000 and would not refuse.
        game.Launcher = Unprivileged();
        game.Start().GoHome().Stop();
        var path = Path.Combine(game.DataFolder, file);
        if (fault == "not the user's to read")
        {
            // Only the mode changes here and the content stays, while the other faults replace the
            // file.
            File.SetUnixFileMode(path, UnixFileMode.None);
        }
        else
        {
            File.Delete(path);
            Spoil(path, fault);
        }

        // The spoilt path is left out because it cannot be read as a file: a pipe without a writer
        // would block the read, and /dev/zero never ends. A file of mode 000 is left out by its
        // mode.
        var kept = Kept(game.DataFolder, path);
        var (exitCode, complaints) = game.Start().Refusal();

        Assert.Equal(1, exitCode);
        Assert.StartsWith(string.Format(words, path), complaints);
        Assert.EndsWith("pick another data folder with --data-dir.\n", complaints);
        Assert.Equal(kept, Kept(game.DataFolder, path));
        // Path.Exists also finds folders, which File.Exists does not.
        Assert.True(Path.Exists(path));
    }

    /// <summary>
    /// Both a higher and a lower version are refused. The last case spoils only the previous copy,
    /// and the start stops although GameData.bin itself is whole.
    /// </summary>
    [Theory]
    [InlineData("GameData.bin", 2)]
    [InlineData("GameData.bin", 0)]
    [InlineData("GameData.bin.previous", 2)]
    public void A_save_of_another_version_stops_the_start_with_its_version_and_is_kept(string file, int version)
    {
        using var game = new DrivenGame();
        game.Start().GoHome().Stop();
        var path = Path.Combine(game.DataFolder, file);
        File.WriteAllBytes(path, Reversioned(File.ReadAllBytes(path), version));

        // No file has an empty path, so nothing is left out and the save of the other version is
        // compared too.
        var kept = Kept(game.DataFolder, "");
        var (exitCode, complaints) = game.Start().Refusal();

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"{path} is a save of version {version}, and this game reads version 1 only.", complaints);
        Assert.Equal(kept, Kept(game.DataFolder, ""));
    }

    [Fact]
    public void A_save_that_cannot_be_written_during_play_is_told_once()
    {
        using var game = new DrivenGame().Start().GoHome();
        // A folder under the temporary name makes the writing of the save fail while the game
        // runs, and deleting it lets the save through again.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "GameData.bin.tmp"));

        game.Tap("BtnMainMode").WaitForPage(PageNames.Chapter);
        StartSection(game).WaitForText(SaveFailureNotice.Unwritable).Wait(0.3).Shot("save-failed");
        // Five seconds let the first notice go, and then another pause tries to save again. The
        // log must show at least two failures while the screen shows no second notice.
        game.Wait(5).Do("pause").Do("resume").Wait(1);
        Assert.False(game.Sight.Shows(SaveFailureNotice.Unwritable));
        Assert.True(game.Log.Count(line => line.Contains("Sync(), could not write")) >= 2);

        obstacle.Delete();
        // The section started while saving failed must still be in memory, so that the next pause
        // writes it.
        game.Do("pause").Do("resume").Stop();
        Assert.Contains("1_1", game.Saved("ChapterData")["SectionData"]!.AsObject().Select(section => section.Key));
    }

    [SuperuserFact("a small disk to mount and fill")]
    public void On_a_full_disk_the_save_is_told_to_fail_for_lack_of_room_and_the_wheel_and_wardrobe_blame_the_disk()
    {
        using var game = new DrivenGame();
        game.Start().GoHome().Stop();
        // A mount hides what the folder held, so the played files wait elsewhere and are moved
        // onto the small disk once it is there.
        var played = Directory.CreateTempSubdirectory("footlights-played-");
        Move(game.DataFolder, played.FullName);
        using var disk = new SmallDisk(game.DataFolder);
        Move(played.FullName, game.DataFolder);
        played.Delete(recursive: true);
        // Filled before the start, so that this run has no room from its first write on.
        disk.Fill();

        game.Start().OpenTurntable().WaitForText(FullDisk.Advice).Shot("turntable-full-disk");
        // The same page has a reason for a failed network, which must not be given when the disk
        // is at fault.
        Assert.False(game.Sight.Shows(TurntableView.NetworkReason));

        game.Tap("BtnBack").WaitForPage(PageNames.MainPage).Tap("BtnPlayerDressUp")
            .WaitForText(EmptyNote.OnFullDisk)
            .Shot("dress-up-full-disk");
        game.Tap("BtnBack").WaitForPage(PageNames.MainPage).Tap("BtnMainMode").WaitForPage(PageNames.Chapter);
        StartSection(game).WaitForText(SaveFailureNotice.FullDisk).Wait(0.3).Shot("save-failed-full-disk");
        Assert.DoesNotContain(game.Log, line => line.Contains(" Exception "));
    }

    [Fact]
    public void A_disk_that_fills_during_play_has_the_wheel_and_a_video_unlock_blame_the_disk_when_refused()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            // Only the superuser can mount a small disk to fill.
            return;
        }

        using var game = new DrivenGame();
        using var disk = new SmallDisk(game.DataFolder);
        // The wheel is open and offers its free spin before the disk fills, so it is the spin
        // itself that is refused.
        game.Start().OpenTurntable().WaitForText("免费转一次");

        disk.Fill();
        game.Tap("BtnSpin").WaitForText(FullDisk.Advice).Shot("wheel-full-disk");
        Assert.False(game.Sight.Shows("没能连上账号"));

        // Going on to the bedroom shows that the refused spin leaves the game usable, and that the
        // video unlock is refused for the same cause.
        game.Tap("BtnBack").WaitForPage(PageNames.MainPage).Decorate().OpenSlot("DESK");
        game.Choose("远航书桌").Tap("解锁").Tap("领取奖励").WaitForText(FullDisk.Advice);
        Assert.False(game.Sight.Shows("请检查网络"));
    }

    /// <summary>Starts the chapter list's first section, which stores the progress; pausing writes it.</summary>
    private static DrivenGame StartSection(DrivenGame game) =>
        game.Tap(game.Sight.Targets.First(target => target.Name == "Section")).Wait(1).Do("pause").Do("resume");

    /// <summary>
    /// Root may read any file by its powers over files. Without them it is held to each file's mode as a user is, and
    /// still owns the checkout and the data folder, so that the game runs wherever the checkout lies.
    /// </summary>
    private static string[] Unprivileged() =>
        Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-all", "--inh-caps=-all", "--"] : [];

    /// <summary>A whole save of another version: the version follows the signature, and the checksum ends it.</summary>
    private static byte[] Reversioned(byte[] save, int version)
    {
        // Drops the old checksum, the last four bytes.
        var bytes = save[..^4];
        // Bytes 0 to 3 are the signature, so the version takes bytes 4 to 7.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), version);
        // The checksum is made anew so that the version is the only thing wrong with the save.
        // Crc32C only folds in one byte at a time; starting from all ones and inverting the end
        // result are left to the caller.
        var crc = bytes.Aggregate(uint.MaxValue, BitOperations.Crc32C);
        return [.. bytes, .. BitConverter.GetBytes(~crc)];
    }

    /// <summary>Puts something other than a file in a file's place.</summary>
    private static void Spoil(string path, string fault)
    {
        switch (fault)
        {
            case "a folder":
                // A file inside keeps the folder from being removed as an empty one.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "");
                break;
            case "a named pipe":
                // Waits for the command to end, so that the pipe is there before the game starts.
                Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    /// <summary>The save and the preferences with their copies, by name, but for the one in a file's place.</summary>
    private static Dictionary<string, byte[]> Kept(string folder, string spoilt) => new DirectoryInfo(folder)
        .EnumerateFiles()
        .Where(file => file.Name.StartsWith("GameData.bin") || file.Name.StartsWith("preferences.json"))
        .Where(file => file.UnixFileMode != UnixFileMode.None && file.FullName != spoilt)
        .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    /// <summary>Moves what a folder holds into another, which may be on another disk.</summary>
    private static void Move(string from, string to)
    {
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(to, entry.Name);
            // Folders are made anew and filled one entry at a time, because Directory.Move cannot
            // cross to another disk, while File.Move can.
            if (entry is DirectoryInfo folder)
            {
                Move(folder.FullName, Directory.CreateDirectory(target).FullName);
                // Works only on an empty folder, so it also shows that everything was moved out.
                folder.Delete();
            }
            else
            {
                File.Move(entry.FullName, target);
            }
        }
    }

    /// <summary>A small disk in place of a folder, with the game's logs outside it, where they can be read.</summary>
    private sealed class SmallDisk : IDisposable
    {
        private readonly string _folder;
        private readonly DirectoryInfo _logs = Directory.CreateTempSubdirectory("footlights-logs-");

        public SmallDisk(string folder)
        {
            _folder = folder;
            // The mount covers whatever the folder holds until it is undone, so files the game
            // needs must be put in afterwards.
            Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", folder);
        }

        /// <summary>Leaves no room, and the logs beside it.</summary>
        public void Fill()
        {
            var logs = Path.Combine(_folder, "logs");
            // The logs move out and a link takes their place, so that the game can still write
            // them when its disk is full and the tests can read them.
            Move(logs, _logs.FullName);
            Directory.Delete(logs);
            Directory.CreateSymbolicLink(logs, _logs.FullName);
            // Unbuffered, so that nothing is left to write when it is closed.
            using var filler = new FileStream(Path.Combine(_folder, "filler"), FileMode.Create, FileAccess.Write,
                FileShare.None, bufferSize: 0);
            // At most 2048 such blocks fit in 8 MB, so the loop below ends quickly.
            var block = new byte[4096];
            try
            {
                // Only the exception for a full disk ends this loop.
                while (true)
                {
                    filler.Write(block);
                }
            }
            catch (IOException)
            {
                // Full.
            }
        }

        // Lazily, for the game may still hold its files open; what it writes then is lost with the disk.
        public void Dispose()
        {
            // Unmounted first, which takes the link to the logs away before the logs are deleted.
            Run("umount", "--lazy", _folder);
            _logs.Delete(recursive: true);
        }

        private static void Run(string command, params string[] arguments)
        {
            using var process = Process.Start(command, arguments);
            process.WaitForExit();
            // A failed mount must stop the test here, or Fill would go on to fill the machine's
            // own disk.
            Assert.Equal(0, process.ExitCode);
        }
    }
}
