/*
 * Maps atlas addresses to sprite names and on to SpriteFile descriptions, built from the JSON
 * files in the Atlas folder. The first call of Atlas or Find reads every index through ReadAll,
 * Read and Describe; later calls only look things up. Both give null when nothing matches.
 */
using System.Text.Json;
using SkiaSharp;

namespace Footlights.Engine.Assets;

/// <summary>The indexes of all built atlases, read once. Pixels are decoded only when they are drawn.</summary>
internal sealed class SpriteIndex(string contentFolder)
{
    /// <summary>
    /// Lazy runs the read once, even when a background load and the frame loop ask together.
    /// </summary>
    private readonly Lazy<Dictionary<string, Dictionary<string, SpriteFile>>> _atlases =
        new(() => ReadAll(Path.Combine(contentFolder, "Atlas")));

    public Dictionary<string, SpriteFile>? Atlas(string address) => _atlases.Value.GetValueOrDefault(address);

    public SpriteFile? Find(string name) =>
        _atlases.Value.Values.Select(atlas => atlas.GetValueOrDefault(name)).FirstOrDefault(file => file is not null);

    /// <summary>
    /// A missing folder gives an empty index. A file Places.json is keyed as "Atlas/Places".
    /// </summary>
    private static Dictionary<string, Dictionary<string, SpriteFile>> ReadAll(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        .ToDictionary(index => $"Atlas/{Path.GetFileNameWithoutExtension(index)}", Read);

    private static Dictionary<string, SpriteFile> Read(string index)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(index));
        // The pictures lie in a folder named after the index: a sprite "door" in Places.json is at
        // Places/door.png.
        return json.RootElement.GetProperty("Sprites").EnumerateObject().ToDictionary(
            sprite => sprite.Name,
            sprite => Describe(Path.Combine(Path.ChangeExtension(index, null), sprite.Name + ".png"), sprite.Value));
    }

    private static SpriteFile Describe(string path, JsonElement sprite)
    {
        // Ink holds x, y, width and height, so 2, 3, 10, 20 ends at 12, 23.
        var (ink, border) = (sprite.GetProperty("Ink"), sprite.GetProperty("Border"));
        return new SpriteFile(
            path,
            new Vector2(sprite.GetProperty("Width").GetSingle(), sprite.GetProperty("Height").GetSingle()),
            SKRect.Create(ink[0].GetSingle(), ink[1].GetSingle(), ink[2].GetSingle(), ink[3].GetSingle()),
            new Insets(border[0].GetSingle(), border[1].GetSingle(), border[2].GetSingle(), border[3].GetSingle()),
            sprite.GetProperty("Opaque").GetBoolean())
        {
            // Half may be absent, which counts as false. When it is true, door.png is paired with
            // door.half.png.
            HalfPath = sprite.TryGetProperty("Half", out var half) && half.GetBoolean()
                ? Path.ChangeExtension(path, ".half.png")
                : null,
        };
    }
}
