using Footlights.Content.Pipeline;

namespace Footlights.Content.Checks;

/// <summary>The kinds of thing that a table's column can name.</summary>
public static class Targets
{
    public static Target Sprite { get; } = (build, _, name) =>
        build.Sprites.ContainsKey(name) ? null : $"there is no sprite \"{name}\"";

    /// <summary>A sprite that the row's author is to draw, in that folder of art and at that size.</summary>
    public static Target Drawing(string folder, string size) => (build, row, name) =>
        Sprite(build, row, name) is { } reason ? $"{reason}: draw content/art/{folder}/{name}.svg, {size} units" : null;

    /// <summary>
    /// A sprite that the row's author draws in the folder and at the size of those that the table's other rows name
    /// in the same column, such as the pieces of one type of furniture.
    /// </summary>
    public static Target DrawnLikeOthers(string column, Target target) => (build, row, name) =>
        target(build, row, name) is not { } reason ? null
        : build.Sprites.ContainsKey(name) ? reason
        : build.Tables.Values.First(rows => rows.Contains(row))
            .Select(other => other[column]).FirstOrDefault(build.Drawn.ContainsKey) is { } sister
            ? $"{reason}: draw content/art/{build.Sprites[sister]["Atlas/".Length..]}/{name}.svg, "
              + $"{build.Drawn[sister].Width}x{build.Drawn[sister].Height} units as {sister} is"
            : reason;

    public static Target Clip { get; } = (build, _, address) =>
        build.Clips.Contains(address) ? null : $"there is no clip \"{address}\"";

    /// <summary>A sprite of the atlas that another column of the same row names.</summary>
    public static Target SpriteIn(string atlasColumn) => (build, row, name) =>
        SpriteOf(row[atlasColumn])(build, row, name);

    public static Target SpriteOf(string atlas) => (build, row, name) =>
        Sprite(build, row, name)
        ?? (build.Sprites[name] == atlas ? null : $"\"{name}\" is in {build.Sprites[name]}, not in \"{atlas}\"");

    public static Target SkinOf(string skeleton) => (build, _, name) =>
        build.Skeletons.GetValueOrDefault(skeleton)?.Contains(name) == true
            ? null
            : $"the skeleton \"{skeleton}\" has no skin \"{name}\"";

    /// <summary>
    /// A row of another table, by the column that the game finds its rows by. An absent table is for the game to
    /// report, when it starts; a row whose source failed, for the error that its source has already.
    /// </summary>
    public static Target RowOf(string table) => (build, _, key) =>
        build.Tables.GetValueOrDefault(table)?.Exists(row => row[KeyOf(build, table)] == key) == false
        && !build.IsUnbuilt(table, key)
            ? $"the table {table} has no row \"{key}\""
            : null;

    private static string KeyOf(ContentBuild build, string table) => build.Game.KeyOf(table)
        ?? throw new InvalidOperationException($"The game finds no row of {table} by its key, so none can name one.");

    /// <summary>For a column of numbers, in which 0 names nothing.</summary>
    public static Target UnlessZero(Target target) => (build, row, key) => key == "0" ? null : target(build, row, key);

    /// <summary>Several things of one kind, joined by commas.</summary>
    public static Target ListOf(Target target) => (build, row, names) =>
        names.Split(',').Select(name => target(build, row, name)).FirstOrDefault(reason => reason is not null);
}
