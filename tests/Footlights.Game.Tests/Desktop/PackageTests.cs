/*
 * Runs the packaging script for Windows, macOS and Linux and inspects what it leaves under
 * artifacts/package. AssertHolds calls Package to build a target and then checks its folder; the
 * tests go on to read program headers, the plist and the icon, or to run the unzipped game on a
 * virtual display. Games are launched through Start, which lists them so that Dispose can end them
 * before it deletes the temporary folder that holds their data.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;
using System.Xml.Linq;

namespace Footlights.Game.Tests.Desktop;

/// <summary>
/// The folders that scripts/package makes for players, each with its own runtime, and builds for other platforms. They
/// are made one at a time, as the tests of a class run, since they share the build's folders.
/// </summary>
public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// Applied to each wait by itself, not to a whole test; a package or publish run includes a
    /// build.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly string Root = Path.GetFullPath(Path.Combine(Built.Content, "../.."));
    private static readonly string Packages = Path.Combine(Root, "artifacts/package");

    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory("footlights-");
    /// <summary>
    /// Kept so that a game is ended even when an assertion fails before the test's own wait.
    /// </summary>
    private readonly List<Process> _started = [];

    [UnixFact("sh and zip")]
    public void The_windows_package_holds_its_program_its_native_libraries_and_its_content_and_opens_no_console()
    {
        AssertHolds(
            "win-x64", "Footlights", "Footlights.exe", "SDL3.dll", "libSkiaSharp.dll", "e_sqlite3.dll", "coreclr.dll");

        var program = Path.Combine(Packages, "win-x64/Footlights/Footlights.exe");
        // The subsystem in the header decides whether Windows opens a console for the program, so
        // the GUI value proves that none appears.
        Assert.Equal((ProgramHeaders.WindowsX64, ProgramHeaders.WindowsGui), ProgramHeaders.Windows(program));
    }

    // For the other processor than this machine's, whose content the build still makes here.
    [UnixFact("sh and zip")]
    public void The_macos_package_is_an_app_for_its_own_processor_with_its_icon_native_libraries_and_content()
    {
        var (target, processor) = RuntimeInformation.OSArchitecture == Architecture.Arm64
            ? ("osx-x64", ProgramHeaders.MacX64)
            : ("osx-arm64", ProgramHeaders.MacArm64);
        AssertHolds(
            target,
            "Footlights.app/Contents/MacOS",
            "Footlights",
            "libSDL3.dylib",
            "libSkiaSharp.dylib",
            "libe_sqlite3.dylib",
            "libcoreclr.dylib");

        var contents = Path.Combine(Packages, target, "Footlights.app/Contents");
        Assert.Equal(processor, ProgramHeaders.Mac(Path.Combine(contents, "MacOS/Footlights")).Processor);
        var plist = XElement.Load(Path.Combine(contents, "Info.plist")).Element("dict")!.Elements().ToArray();
        // A plist's dict lists each key followed by its value as siblings, so the element after
        // the one whose text is the key holds the value.
        string Member(string key) => (string)plist.SkipWhile(element => (string)element != key).ElementAt(1);

        // The bundled runtime sets the limit: a lower version in the plist would let macOS open an
        // app whose runtime was built for a later system.
        Assert.Equal(ProgramHeaders.Mac(Path.Combine(contents, "MacOS/libcoreclr.dylib")).LowestSystem,
            Member("LSMinimumSystemVersion"));
        Assert.Equal(
            [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)],
            IconSizes(Path.Combine(contents, "Resources", Member("CFBundleIconFile") + ".icns")));
    }

    [UnixFact("sh and zip")]
    public void A_publish_for_another_platform_leaves_this_build_running()
    {
        string[] publish = ["publish", Path.Combine(Root, "src/Footlights.Desktop"), "--runtime", "win-x64"];
        using (var dotnet = Process.Start(new ProcessStartInfo("dotnet", publish) { RedirectStandardOutput = true })!)
        {
            // Reading starts before the wait; otherwise a full pipe would block dotnet and the
            // wait would run out.
            var output = dotnet.StandardOutput.ReadToEndAsync();
            Assert.True(dotnet.WaitForExit(Patience));
            Assert.True(dotnet.ExitCode == 0, output.Result);
        }

        // It loads, with its native libraries, and refuses only for want of a display.
        WindowTests.AssertRefused(Start("dotnet", [Built.Program("Footlights.Desktop")], display: ""), "no display");
    }

    [LinuxFact(VirtualDisplay.Needs)]
    public void The_linux_package_unzipped_elsewhere_reaches_home_by_itself()
    {
        Package("linux-x64");
        // Unzipped outside the repository, so the game has to find its content and runtime beside
        // itself.
        ZipFile.ExtractToDirectory(Path.Combine(Packages, "Footlights-linux-x64.zip"), _elsewhere.FullName);
        var data = Path.Combine(_elsewhere.FullName, "data");

        using var display = new VirtualDisplay();
        var game = Start(Path.Combine(_elsewhere.FullName, "Footlights", "Footlights"), [], display.Name, data);
        WindowTests.ReachHome(display, Path.Combine(data, "logs", "game.log"));
        // The kill command sends SIGTERM, which a program can handle, whereas Process.Kill sends
        // SIGKILL. The exit code of 0 below depends on this.
        Process.Start("kill", $"{game.Id}").WaitForExit();

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
    }

    public void Dispose()
    {
        // Each process has to be gone before the folder is deleted, since its data directory lies
        // there. Killing one that has already ended does no harm.
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _elsewhere.Delete(recursive: true);
    }

    /// <summary>
    /// Builds the target before checking it. The folder is relative to the package and is where the
    /// program itself lies, which for macOS is inside the app bundle.
    /// </summary>
    private static void AssertHolds(string target, string folder, string program, params string[] natives)
    {
        var game = Path.Combine(Package(target), folder);

        Assert.All([program, .. natives], file => Assert.True(File.Exists(Path.Combine(game, file)), $"No {file}."));
        // Compares relative paths, not bytes: a missing or an extra content file fails, a changed
        // one does not.
        Assert.Equal(Files(Built.Content), Files(Path.Combine(game, "content")));
        Assert.Equal(["content"], Directory.GetDirectories(game).Select(Path.GetFileName));
        Assert.DoesNotContain(Files(game), file => file.EndsWith(".pdb"));
        // Footlights.exe becomes Footlights.Server.exe here, and the bare macOS name becomes
        // Footlights.Server; neither may be shipped.
        Assert.False(File.Exists(Path.Combine(game, program.Replace("Footlights", "Footlights.Server"))));
        Assert.True(File.Exists(Path.Combine(Packages, $"Footlights-{target}.zip")));
        // Unix file modes cannot be read on Windows, where GetUnixFileMode throws.
        if (target.StartsWith("osx") && !OperatingSystem.IsWindows())
        {
            Assert.True(File.GetUnixFileMode(Path.Combine(game, program)).HasFlag(UnixFileMode.UserExecute));
            Assert.Contains("<string>Footlights</string>", File.ReadAllText(Path.Combine(game, "../Info.plist")));
        }
    }

    private static string Package(string target)
    {
        var script = Path.Combine(Root, "scripts/package");
        using var package = Process.Start(new ProcessStartInfo(script, [target]) { RedirectStandardError = true })!;
        // Read while the script runs, so that a long error output cannot fill the pipe and stall
        // it; the text explains a failing exit code.
        var complaints = package.StandardError.ReadToEndAsync();
        Assert.True(package.WaitForExit(Patience));
        Assert.True(package.ExitCode == 0, complaints.Result);
        return Path.Combine(Packages, target);
    }

    private static string[] Files(string folder) => [.. Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file))
        .Order()];

    private Process Start(string program, string[] arguments, string display, string? data = null)
    {
        // Without a data folder of its own, a game writes to the test's temporary folder.
        string[] all = [.. arguments, "--data-dir", data ?? _elsewhere.FullName];
        _started.Add(Process.Start(new ProcessStartInfo(program, all)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11" },
        })!);
        return _started[^1];
    }

    // Each of the icon's pictures, by its type and the width that its PNG header gives, once the lengths add up.
    private static List<(string, int)> IconSizes(string file)
    {
        var icon = File.ReadAllBytes(file);
        Assert.Equal("icns", Encoding.ASCII.GetString(icon, 0, 4));
        // The header is the four letters and then the length of the whole icon, big-endian, with
        // those 8 bytes included.
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        List<(string, int)> sizes = [];
        // Entries begin after the 8-byte header. Each has a 4-byte type and a 4-byte length that
        // counts these 8 bytes too, so adding the length leads to the next entry.
        for (var at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
        {
            Assert.Equal("\x89PNG", Encoding.Latin1.GetString(icon, at + 8, 4));
            // The width is 24 bytes into the entry: 8 for the entry's header, 8 for the PNG
            // signature, and 8 for the length and type of the IHDR chunk.
            sizes.Add(
                (Encoding.ASCII.GetString(icon, at, 4), BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 24))));
        }

        return sizes;
    }
}
