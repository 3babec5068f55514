namespace Footlights.Tests;

/// <summary>A test of what only Linux has; skipped elsewhere, and counted so, with what it needs.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs) => Skip = OperatingSystem.IsLinux() ? null : $"Needs Linux: {needs}.";
}
