namespace Footlights.Server;

/// <summary>The text files that are built into the server.</summary>
internal static class Resources
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }
}
