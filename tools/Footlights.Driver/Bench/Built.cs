namespace Footlights.Driver.Bench;

/// <summary>Where the build put the programs and the content, beside this one.</summary>
internal static class Built
{
    private static readonly DirectoryInfo Own = new(AppContext.BaseDirectory);

    public static string Content => Path.GetFullPath(Path.Combine(Own.FullName, "../../../content"));

    public static string Program(string project) =>
        Path.GetFullPath(Path.Combine(Own.FullName, "../..", project, Own.Name, project + ".dll"));
}
