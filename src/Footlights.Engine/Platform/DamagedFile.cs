namespace Footlights.Engine.Platform;

/// <summary>Moves a file that cannot be read out of the way, never over one that was moved before.</summary>
public static class DamagedFile
{
    /// <returns>Where the file is now.</returns>
    public static string SetAside(string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        return aside;
    }
}
