using System.Text.Json.Nodes;
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;
using Footlights.Game.Shell.StartUp;
using SkiaSharp;

namespace Footlights.Content.Tests;

/// <summary>A temporary folder of sources, and what the tool builds from it.</summary>
public sealed class ContentFolder : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("footlights-content-").FullName;

    /// <summary>The markup of a square drawing.</summary>
    public static string Square(int size, string body, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" {attributes}>{body}</svg>""";

    public string Source(string file) => Path.Combine(_root, "content", file);

    public string Built(string file) => Path.Combine(_root, "built", file);

    public ContentFolder With(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(file))!);
        File.WriteAllText(Source(file), text);
        return this;
    }

    /// <summary>The game's own tables, as the build is given them once the game is compiled.</summary>
    public static GameTables Game { get; } = new(TableConfig.GetConfig());

    /// <summary>Builds the sources for the game's own tables, or for those given.</summary>
    public IReadOnlyList<Problem> Build(GameTables? game = null) =>
        ContentBuilder.Build(Source(""), Built(""), game ?? Game);

    public JsonNode Json(string file) => JsonNode.Parse(File.ReadAllText(Built(file)))!;

    public SKBitmap Picture(string file) => SKBitmap.Decode(Built(file));

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
