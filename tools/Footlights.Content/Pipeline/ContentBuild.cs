using System.Collections.Concurrent;
using Footlights.Content.Art;
using Footlights.Content.Tables;

namespace Footlights.Content.Pipeline;

/// <summary>One run of the build: its sources, its output, what the steps have found, and the problems.</summary>
public sealed class ContentBuild(string sourceFolder, OutputFolder output, GameTables game)
{
    /// <summary>
    /// The key under which a source that failed whole marks every row of a table that it may have made.
    /// </summary>
    public const string AnyRow = "*";

    private readonly ConcurrentBag<Problem> _problems = [];
    private readonly ConcurrentDictionary<(Row Row, string Column), bool> _unreadable = [];
    private readonly ConcurrentDictionary<(string Table, string Key), bool> _unbuilt = [];

    public OutputFolder Output => output;

    /// <summary>The tables that the game loads, and how it reads them.</summary>
    public GameTables Game => game;

    /// <summary>The address of each sprite's atlas, by the sprite's name.</summary>
    public Dictionary<string, string> Sprites { get; } = [];

    /// <summary>What each atlas's index says of its sprites, by the sprite's name.</summary>
    public Dictionary<string, SpriteEntry> Drawn { get; } = [];

    /// <summary>The names of each skeleton's skins, by the skeleton's name.</summary>
    public Dictionary<string, HashSet<string>> Skeletons { get; } = [];

    /// <summary>The addresses of the audio clips.</summary>
    public HashSet<string> Clips { get; } = [];

    /// <summary>The rows of each table by its name, such as "Music". The last steps check and write them all.</summary>
    public Dictionary<string, List<Row>> Tables { get; } = [];

    public IReadOnlyList<Problem> Problems =>
        [.. _problems.Distinct().OrderBy(problem => (problem.File, problem.Line, problem.Reason))];

    /// <summary>
    /// The rows of the table of that name, or of every table whose rows are of the game's type of that name, such as
    /// <see cref="Checks.ShopTables.Furniture"/>. A name that the game knows in neither way is a fault of the check.
    /// </summary>
    public IEnumerable<Row> RowsOf(string tables) => Game.Names.Any(table => Game.IsNamed(table, tables))
        ? Tables.Where(table => Game.IsNamed(table.Key, tables)).SelectMany(table => table.Value)
        : throw new InvalidOperationException($"The game loads no table {tables}, nor any of rows of that type.");

    /// <summary>The matching files directly in a folder of the sources, in order of name.</summary>
    public IEnumerable<string> Files(string folder, string pattern) =>
        List(folder, path => Directory.GetFiles(path, pattern));

    /// <summary>The folders directly in a folder of the sources, in order of name.</summary>
    public IEnumerable<string> Folders(string folder) => List(folder, Directory.GetDirectories);

    /// <summary>Appends rows to a table, which is made if it is new.</summary>
    public void AddRows(string table, IEnumerable<Row> rows)
    {
        Tables.TryAdd(table, []);
        Tables[table].AddRange(rows);
    }

    /// <summary>Fails the build, which still goes on to find the other problems. Safe on any thread.</summary>
    public void Report(string file, int line, string reason) => _problems.Add(new Problem(file, line, reason));

    /// <summary>Reports a cell that the game cannot read, which the checks after this one then pass by.</summary>
    public void Refuse(Row row, string column, string reason)
    {
        _unreadable[(row, column)] = true;
        Report(row.File, row.LineOf(column), $"{column}: {reason}");
    }

    /// <summary>
    /// Whether the game reads the cell; of a refused one, any other error would follow from the first.
    /// </summary>
    public bool Reads(Row row, string column) => !_unreadable.ContainsKey((row, column));

    /// <summary>
    /// Does some work, reports the <see cref="ContentException"/> that may end it, and tells if none.
    /// </summary>
    public bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (ContentException exception)
        {
            _problems.Add(exception.Problem);
            return false;
        }
    }

    /// <summary>Marks a row that a source would have made but for its error, which alone is reported.</summary>
    public void MarkUnbuilt(string table, string key) => _unbuilt[(table, key)] = true;

    /// <summary>Whether a row is missing only because its source failed.</summary>
    public bool IsUnbuilt(string table, string key) =>
        _unbuilt.ContainsKey((table, key)) || _unbuilt.ContainsKey((table, AnyRow));

    private IEnumerable<string> List(string folder, Func<string, string[]> entries)
    {
        var path = Path.Combine(Path.GetFullPath(sourceFolder), folder);
        return Directory.Exists(path) ? entries(path).Order(StringComparer.Ordinal) : [];
    }
}
