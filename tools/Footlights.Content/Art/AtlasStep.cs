/*
 * Finds the SVG files in each art folder, renders them in parallel, and writes one JSON index for
 * each folder that has sprites to list. Run first claims every sprite name in build.Sprites and
 * adds the AtlasMap rows, and only then starts to draw. The entries that Render returns feed both
 * build.Drawn and the indexes, so a sprite that yields no entry is missing from both, though its
 * AtlasMap row stays.
 */
using System.Collections.Concurrent;
using System.Text;
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

namespace Footlights.Content.Art;

/// <summary>Renders each folder of art as an atlas, and derives the table that says where each sprite is.</summary>
public sealed class AtlasStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        var sprites = FindSprites(build);
        build.AddRows("AtlasMap", sprites.Select(sprite =>
            Row.Of(sprite.File, 1, new { SpriteName = sprite.Name, AtlasName = sprite.Atlas })));

        // Several threads store entries at once. No two write the same key, since FindSprites lets
        // each name in once.
        ConcurrentDictionary<string, SpriteEntry> entries = [];
        Parallel.ForEach(
            Partitioner.Create(sprites, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            sprite => build.Attempt(() => entries[sprite.Name] = Render(sprite, build.Output)));

        foreach (var (name, entry) in entries)
        {
            build.Drawn[name] = entry;
        }

        // Sprites without an entry are dropped first, or the lookup below would throw for them.
        foreach (var atlas in sprites.Where(sprite => entries.ContainsKey(sprite.Name)).GroupBy(sprite => sprite.Atlas))
        {
            var index = atlas.ToDictionary(sprite => sprite.Name, sprite => entries[sprite.Name]);
            build.Output.WriteJson($"{atlas.Key}.json", new { Sprites = index });
        }
    }

    private static List<Source> FindSprites(ContentBuild build)
    {
        List<Source> sprites = [];
        foreach (var folder in build.Folders("art"))
        {
            var atlas = $"Atlas/{Path.GetFileName(folder)}";
            foreach (var file in build.Files(folder, "*.svg"))
            {
                var name = Path.GetFileNameWithoutExtension(file);
                // Names are unique across all folders, not only within one: the first file found
                // keeps the name, and a later one is reported and never rendered.
                if (build.Sprites.TryAdd(name, atlas))
                {
                    sprites.Add(new Source(file, atlas, name));
                }
                else
                {
                    build.Report(file, 1, $"{build.Sprites[name]} already has a sprite called \"{name}\"");
                }
            }
        }

        return sprites;
    }

    private static SpriteEntry Render(Source sprite, OutputFolder output)
    {
        var drawing = Drawing.Load(sprite.File);
        // The markup carries its embedded layers, so editing a layer's file changes this input
        // too, as does raising Version.
        var input = Encoding.UTF8.GetBytes(SpriteRenderer.Version + drawing.Markup);
        var entry = output.Make($"{sprite.Atlas}/{sprite.Name}.png", input, () => SpriteRenderer.Render(drawing));
        if (!SpriteRenderer.IsWorthAHalf(entry))
        {
            return entry;
        }

        // The extra "half" bytes keep this input different from that of the whole sprite, which
        // comes from the same markup.
        output.Make(
            $"{sprite.Atlas}/{sprite.Name}.half.png",
            [.. input, .. "half"u8],
            () => (SpriteRenderer.RenderHalf(drawing, entry), true));
        return entry with { Half = true };
    }

    private sealed record Source(string File, string Atlas, string Name);
}
