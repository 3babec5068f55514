using System.Reflection;
using Footlights.Content.Pipeline;
using Footlights.Foundation.Tables;

namespace Footlights.Content.Tables;

/// <summary>The tables that the game loads, by name, each with the columns that its cells are read by.</summary>
/// <remarks>They come from the game's own row types, so a column is declared once, in the game.</remarks>
public sealed class GameTables(IReadOnlyCollection<(string File, Type Type)> tables)
{
    private const string Address = "Table/";

    // The game's list of the tables that it loads at start, in the game's assembly.
    private const string List = "Footlights.Game.Shell.StartUp.TableConfig";

    private readonly Dictionary<string, IReadOnlyDictionary<string, Type>> _columns = tables.ToDictionary(
        table => table.File[Address.Length..], table => TableColumns.Of(table.Type));

    private readonly Dictionary<string, string?> _keys = tables.ToDictionary(
        table => table.File[Address.Length..], table => TableColumns.KeyOf(table.Type));

    private readonly Dictionary<string, string> _rows = tables.ToDictionary(
        table => table.File[Address.Length..], table => TableColumns.RowType(table.Type).Name);

    public IEnumerable<string> Names => _columns.Keys;

    /// <summary>Reads the list from the game's compiled assembly.</summary>
    public static GameTables Load(string assembly)
    {
        var game = Assembly.LoadFrom(Path.GetFullPath(assembly));
        return game.GetType(List)?.GetMethod("GetConfig")?.Invoke(null, null) is List<(string, Type)> tables
            ? new GameTables(tables)
            : throw new ContentException(assembly, 1, $"the game has no {List}.GetConfig() to list its tables");
    }

    /// <summary>The columns of a table that the game loads, or null.</summary>
    public IReadOnlyDictionary<string, Type>? ColumnsOf(string table) => _columns.GetValueOrDefault(table);

    /// <summary>The column that the game finds a table's rows by; null for none, or a table it does not load.</summary>
    public string? KeyOf(string table) => _keys.GetValueOrDefault(table);

    /// <summary>
    /// Whether the name is the table's, or that of the game's type of its rows, by which every table of one kind is
    /// named at once: FurnitureDataItem names each table of furniture.
    /// </summary>
    public bool IsNamed(string table, string name) => name == table || _rows.GetValueOrDefault(table) == name;
}
