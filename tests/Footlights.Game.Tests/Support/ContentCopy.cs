/*
 * Gives a game content whose tables a test can rewrite, by linking the built folders and copying
 * only the tables, on the first change.
 */
namespace Footlights.Game.Tests.Support;

/// <summary>
/// The built content in a folder of a game's own, its pictures and sounds linked, and its tables changed.
/// </summary>
public static class ContentCopy
{
    public static string WithTable(this DrivenGame game, string table, Func<string, string> change)
    {
        var folder = Path.Combine(game.DataFolder, "content");
        var tables = Path.Combine(folder, "Table");
        // Copied once per game, so later calls build on earlier changes, even to the same table.
        if (!Directory.Exists(tables))
        {
            // Creating the tables' folder also creates its parent, which the links need.
            Copy(folder, Directory.CreateDirectory(tables).FullName);
        }

        var changed = Path.Combine(tables, $"{table}.json");
        File.WriteAllText(changed, change(File.ReadAllText(changed)));
        return folder;
    }

    private static void Copy(string folder, string tables)
    {
        var folders = Directory.EnumerateDirectories(Built.Content).Where(path => Path.GetFileName(path) != "Table");
        foreach (var source in folders)
        {
            Directory.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(source)), source);
        }

        // Real copies, since writing through a link would change the built content itself.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Built.Content, "Table")))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }
    }
}
