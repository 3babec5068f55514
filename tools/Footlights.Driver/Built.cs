namespace Footlights.Driver;

/// <summary>Where the build put the programs and the content: beside the program or the tests that ask.</summary>
public static class Built
{
    private static readonly DirectoryInfo Own = new(AppContext.BaseDirectory);

    public static string Content => Path.GetFullPath(Path.Combine(Own.FullName, "../../../content"));

    public static string Program(string project) =>
        Path.GetFullPath(Path.Combine(Own.FullName, "../..", project, Own.Name, project + ".dll"));
}
