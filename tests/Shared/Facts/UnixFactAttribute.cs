namespace Footlights.Tests;

/// <summary>A test of what Linux and macOS have and Windows lacks; skipped there, and counted so.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute(string needs) => Skip = UnixOnly.Skip(needs);
}

/// <summary>A table of cases of what Linux and macOS have and Windows lacks; skipped there, and counted so.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute(string needs) => Skip = UnixOnly.Skip(needs);
}

internal static class UnixOnly
{
    public static string? Skip(string needs) => OperatingSystem.IsWindows() ? $"Needs Linux or macOS: {needs}." : null;
}
