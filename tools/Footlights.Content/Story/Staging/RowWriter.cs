using Footlights.Content.Story.Rows;

namespace Footlights.Content.Story.Staging;

/// <summary>Collects a section's rows, and gives each its id, its line and any sound that is due.</summary>
public sealed class RowWriter(string section)
{
    private readonly List<StoryRow> _rows = [];
    private int _ids;

    /// <summary>The line of the script that is being staged.</summary>
    public int Line { get; set; }

    /// <summary>Sounds waiting for a row to carry them; a row takes one.</summary>
    public Queue<string> Sounds { get; } = [];

    /// <summary>The rows in the script's order. A branch is closed late, once its sisters have been staged.</summary>
    public IEnumerable<StoryRow> Rows => _rows.OrderBy(row => row.Line);

    /// <summary>Whether the last row brings on a bust or a close-up, and takes time over it.</summary>
    public bool EndsInEntrance =>
        _rows is [.., { AnimTime: > 0, IsBackground: false } last]
        && (last.Shows(RowKind.Bust) || last.Shows(RowKind.Image));

    /// <summary>The first id is the section's own, by which the chapter table finds it.</summary>
    public string NewId() => _ids++ == 0 ? section : $"{section}.{_ids}";

    public StoryRow Add(StoryRow row)
    {
        _rows.Add(row with
        {
            ID = row.ID == "" ? NewId() : row.ID,
            Line = Line,
            SoundEffect = Sounds.TryDequeue(out var sound) ? sound : "",
        });
        return _rows[^1];
    }
}
