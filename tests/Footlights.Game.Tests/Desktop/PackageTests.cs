using System.Diagnostics;
using System.IO.Compression;

namespace Footlights.Game.Tests.Desktop;

/// <summary>
/// The folders that scripts/package makes for players, each with its own runtime. They are made one at a time, as the
/// tests of a class run, since they share the build's folders.
/// </summary>
public sealed class PackageTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly string Packages = Path.GetFullPath(Path.Combine(Built.Content, "../package"));

    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory("footlights-");
    private readonly List<Process> _started = [];

    [UnixTheory]
    [InlineData("win-x64", "Footlights", "Footlights.exe", "SDL3.dll", "libSkiaSharp.dll", "e_sqlite3.dll", "coreclr.dll")]
    [InlineData(
        "osx-arm64",
        "Footlights.app/Contents/MacOS",
        "Footlights",
        "libSDL3.dylib",
        "libSkiaSharp.dylib",
        "libe_sqlite3.dylib",
        "libcoreclr.dylib")]
    public void A_package_holds_its_program_native_libraries_and_content_and_leaves_this_build_running(
        string target, string folder, string program, params string[] natives)
    {
        var game = Path.Combine(Package(target), folder);

        Assert.All([program, .. natives], file => Assert.True(File.Exists(Path.Combine(game, file)), $"{file} is missing."));
        Assert.Equal(Files(Built.Content), Files(Path.Combine(game, "content")));
        Assert.Equal(["content"], Directory.GetDirectories(game).Select(Path.GetFileName));
        Assert.DoesNotContain(Files(game), file => file.EndsWith(".pdb"));
        Assert.False(File.Exists(Path.Combine(game, program.Replace("Footlights", "Footlights.Server"))));
        Assert.True(File.Exists(Path.Combine(Packages, $"Footlights-{target}.zip")));
        if (target.StartsWith("osx") && !OperatingSystem.IsWindows())
        {
            Assert.True(File.GetUnixFileMode(Path.Combine(game, program)).HasFlag(UnixFileMode.UserExecute));
            Assert.Contains("<string>Footlights</string>", File.ReadAllText(Path.Combine(game, "../Info.plist")));
        }

        // This machine's build is untouched: it loads, with its native libraries, and refuses only for want of a display.
        WindowTests.AssertRefused(Start("dotnet", [Built.Program("Footlights.Desktop")], display: ""), "no display");
    }

    [WindowTests.LinuxFact]
    public void The_linux_package_unzipped_elsewhere_reaches_home_by_itself()
    {
        Package("linux-x64");
        ZipFile.ExtractToDirectory(Path.Combine(Packages, "Footlights-linux-x64.zip"), _elsewhere.FullName);
        var data = Path.Combine(_elsewhere.FullName, "data");

        using var display = new VirtualDisplay();
        var game = Start(Path.Combine(_elsewhere.FullName, "Footlights", "Footlights"), [], display.Name, data);
        WindowTests.ReachHome(display, Path.Combine(data, "logs", "game.log"));
        Process.Start("kill", $"{game.Id}").WaitForExit();

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _elsewhere.Delete(recursive: true);
    }

    private static string Package(string target)
    {
        var script = Path.GetFullPath(Path.Combine(Packages, "../../scripts/package"));
        using var package = Process.Start(new ProcessStartInfo(script, [target]) { RedirectStandardError = true })!;
        var complaints = package.StandardError.ReadToEndAsync();
        Assert.True(package.WaitForExit(Patience));
        Assert.True(package.ExitCode == 0, complaints.Result);
        return Path.Combine(Packages, target);
    }

    private static string[] Files(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file)).Order()];

    private Process Start(string program, string[] arguments, string display, string? data = null)
    {
        _started.Add(Process.Start(new ProcessStartInfo(program, [.. arguments, "--data-dir", data ?? _elsewhere.FullName])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11" },
        })!);
        return _started[^1];
    }

    private sealed class UnixTheoryAttribute : TheoryAttribute
    {
        public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "Needs sh and zip." : null;
    }
}
