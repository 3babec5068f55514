namespace Footlights.Game.Tests.Desktop;

/// <summary>A test of the PowerShell commands; skipped where PowerShell 7 is not to be found, and counted so.</summary>
public sealed class PowerShellFactAttribute : FactAttribute
{
    public PowerShellFactAttribute() =>
        Skip = Program is null ? "Needs PowerShell 7, which ./test installs into artifacts/pwsh." : null;

    /// <summary>The one that ./test installs, else the first on the path.</summary>
    public static string? Program { get; } = Find();

    private static string? Find()
    {
        var name = OperatingSystem.IsWindows() ? "pwsh.exe" : "pwsh";
        var root = Path.GetFullPath(Path.Combine(Built.Content, "../.."));
        string[] folders = [Path.Combine(root, "artifacts/pwsh"), .. (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)];
        return folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
    }
}
