namespace Footlights.Tests;

/// <summary>A test that only the superuser on Linux can run; skipped otherwise, and counted so.</summary>
public sealed class SuperuserFactAttribute : FactAttribute
{
    public SuperuserFactAttribute(string needs) => Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
        ? null
        : $"Needs the superuser on Linux: {needs}.";
}
