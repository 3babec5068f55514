using System.Diagnostics;
using System.Text.Json;

namespace Footlights.Game.Tests.Desktop;

/// <summary>
/// What ./play and the other commands, in the shell and in PowerShell, work out before they start a program: whether
/// its build is up to date, and the runtime identifier that names the folder that the build put it in.
/// </summary>
public sealed class CommandTests : IDisposable
{
    private static readonly string Root = Path.GetFullPath(Path.Combine(Built.Content, "../.."));
    private static readonly string[] Programs =
        ["src/Footlights.Desktop", "src/Footlights.Hosting", "tools/Footlights.Driver"];

    private const string Stamp = "artifacts/built-Footlights.Desktop";
    private static readonly DateTime LastBuild = DateTime.UtcNow.AddHours(-1);
    private static readonly DateTime Before = LastBuild.AddHours(-1);

    private readonly TempFolder _copy = new();

    [UnixFact("sh")]
    public void The_shell_commands_rebuild_after_any_change_to_what_the_build_reads_and_run_what_it_made()
    {
        AssertRebuildsOnEveryChange(new Command("sh", "-c",
            ". ./scripts/common.sh && if changed_since \"$0\"; then echo changed; else echo unchanged; fi"));
        AssertNamesTheBuildsFolder(new Command("sh", "-c", ". ./scripts/common.sh && runtime_identifier \"$0\""));
    }

    [PowerShellFact]
    public void The_powershell_commands_rebuild_after_any_change_to_what_the_build_reads_and_run_what_it_made()
    {
        AssertRebuildsOnEveryChange(new Command(PowerShellFactAttribute.Program!, "-NoProfile", "-NonInteractive",
            "-Command",
            ". ./scripts/common.ps1; & { param($stamp) $time = (Get-Item $stamp).LastWriteTimeUtc; " +
            "if (Test-ChangedSince $time) { 'changed' } else { 'unchanged' } }"));
        AssertNamesTheBuildsFolder(new Command(PowerShellFactAttribute.Program!, "-NoProfile", "-NonInteractive",
            "-Command", ". ./scripts/common.ps1; Get-RuntimeIdentifier"));
    }

    public void Dispose() => _copy.Dispose();

    // In a copy of the commands, beside a file of each kind that the build reads, each of them alone written after the
    // stamp of the last build.
    private void AssertRebuildsOnEveryChange(Command shell)
    {
        string[] read =
            ["src/Engine/Scene.cs", "tools/Content/Program.cs", "content/tables/Music.json", .. ReadAtTheTop()];
        Assert.Contains("Runtime.props", read);
        Assert.Contains(".editorconfig", read);
        foreach (var file in (string[])["Footlights.slnx", "scripts/common.sh", "scripts/common.ps1", .. read, Stamp])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_copy[file])!);
            var text = file.StartsWith("scripts/") ? File.ReadAllText(Path.Combine(Root, file)) : "";
            File.WriteAllText(_copy[file], text);
            File.SetLastWriteTimeUtc(_copy[file], file == Stamp ? LastBuild : Before);
        }

        foreach (var folder in Directory.GetDirectories(_copy.Root, "*", SearchOption.AllDirectories))
        {
            Directory.SetLastWriteTimeUtc(folder, Before);
        }

        Assert.Equal("unchanged", shell.Run(_copy.Root, Stamp));
        foreach (var file in read)
        {
            File.SetLastWriteTimeUtc(_copy[file], DateTime.UtcNow);
            Assert.True("changed" == shell.Run(_copy.Root, Stamp), $"A change to {file} leaves the build as it was.");
            File.SetLastWriteTimeUtc(_copy[file], Before);
        }
    }

    // The identifier names the folder that the build makes, here and where the SDK calls this machine otherwise than
    // uname would: a musl system's SDK says linux-musl-x64, which the build is told here as that SDK's answer.
    private static void AssertNamesTheBuildsFolder(Command shell)
    {
        var here = Path.GetFileName(Path.GetDirectoryName(Built.Program("Footlights.Desktop")))!;
        Assert.Equal(here, "release_" + shell.Run(Root, "src/Footlights.Desktop"));

        var musl = shell with { Environment = new() { ["RuntimeIdentifier"] = "linux-musl-x64" } };
        var output = Dotnet(musl.Environment, "msbuild", "src/Footlights.Desktop", "-getProperty:OutputPath");
        Assert.EndsWith("/release_linux-musl-x64/", output.Replace('\\', '/'));
        Assert.Equal("linux-musl-x64", musl.Run(Root, "src/Footlights.Desktop"));
    }

    // What the builds of the commands' programs read outside the sources, the content and their own output, as MSBuild
    // says: the project files that they import, and the compiler's .editorconfig.
    private static string[] ReadAtTheTop() => [.. Programs
        .SelectMany(program => Dotnet(null, "msbuild", program, "-pp").Split('\n')
            .Concat(JsonDocument.Parse(Dotnet(null, "msbuild", program, "-getItem:EditorConfigFiles"))
                .RootElement.GetProperty("Items").GetProperty("EditorConfigFiles").EnumerateArray()
                .Select(file => file.GetProperty("FullPath").GetString()!)))
        .Select(line => line.Trim())
        .Where(line => line.StartsWith(Root + Path.DirectorySeparatorChar) && File.Exists(line))
        .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
        .Where(path => !((string[])["src/", "tools/", "content/", "artifacts/"]).Any(path.StartsWith))
        .Distinct()
        .Order()];

    private static string Dotnet(Dictionary<string, string>? environment, params string[] arguments) =>
        new Command("dotnet", arguments) { Environment = environment ?? [] }.Run(Root);

    private sealed record Command(string Program, params string[] Arguments)
    {
        public Dictionary<string, string> Environment { get; init; } = [];

        /// <summary>Runs the program in FOLDER with ARGUMENTS after its own, and gives its output, trimmed.</summary>
        public string Run(string folder, params string[] arguments)
        {
            var start = new ProcessStartInfo(Program, [.. Arguments, .. arguments])
            {
                WorkingDirectory = folder,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var (name, value) in Environment)
            {
                start.Environment[name] = value;
            }

            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var complaints = process.StandardError.ReadToEndAsync();
            Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)));
            Assert.True(process.ExitCode == 0, $"{Program} {string.Join(' ', arguments)}: {complaints.Result}");
            return output.Result.Trim();
        }
    }
}
