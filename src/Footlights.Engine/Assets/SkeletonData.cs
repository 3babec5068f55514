/*
 * Turns a figure's JSON into slots, skins and animations whose sprites come from one atlas.
 * AssetStore.Load calls Parse with the file's bytes; Parse finds the atlas, and its local
 * functions resolve each sprite name against it. Everything is read before the JSON document is
 * disposed, so the result holds no part of it.
 */
using System.Text.Json;

namespace Footlights.Engine.Assets;

/// <summary>A figure's slots, back to front, with its named skins and animations.</summary>
public sealed class SkeletonData : EngineObject
{
    private SkeletonData() { }

    public required Vector2 Size { get; init; }
    public required IReadOnlyList<string> Slots { get; init; }
    public required IReadOnlyDictionary<string, Skin> Skins { get; init; }
    public required IReadOnlyDictionary<string, SkeletonAnimation> Animations { get; init; }

    internal Skin? DefaultSkin => FindSkin("default");

    public Skin? FindSkin(string? name) => name is null ? null : Skins.GetValueOrDefault(name);

    internal static SkeletonData Parse(byte[] file, SpriteIndex sprites)
    {
        using var json = JsonDocument.Parse(file);
        var root = json.RootElement;
        var atlas = sprites.Atlas(root.GetProperty("Atlas").ToString())!;
        // A repeated skin or animation name throws in ToDictionary.
        return new SkeletonData
        {
            Size = new Vector2(root.GetProperty("Width").GetSingle(), root.GetProperty("Height").GetSingle()),
            Slots = ReadAll(root.GetProperty("Slots"), static slot => slot.ToString()),
            Skins = root.GetProperty("Skins").EnumerateObject().ToDictionary(skin => skin.Name, ReadSkin),
            Animations = root.GetProperty("Animations").EnumerateObject()
                .ToDictionary(clip => clip.Name, ReadAnimation),
        };

        // The indexer throws on a name that the atlas lacks, so a wrong reference fails the load.
        Sprite ReadSprite(JsonElement name) => new(name.ToString(), atlas[name.ToString()]);

        Skin ReadSkin(JsonProperty entry)
        {
            var skin = new Skin(entry.Name);
            foreach (var slot in entry.Value.EnumerateObject())
            {
                // A slot listed twice in a skin keeps its last sprite.
                skin.Attach(slot.Name, ReadSprite(slot.Value));
            }

            return skin;
        }

        // Keys keep the file's order, which SpriteAt relies on: it takes the last match at or
        // before the time. With a slot's keys at 0 and 0.5, time 0.7 gives the second; listed the
        // other way round, it would give the key at 0.
        SkeletonAnimation ReadAnimation(JsonProperty entry) => new(
            entry.Value.GetProperty("Duration").GetSingle(),
            ReadAll(entry.Value.GetProperty("Keys"), key => (
                key.GetProperty("Time").GetSingle(),
                key.GetProperty("Slot").ToString(),
                ReadSprite(key.GetProperty("Sprite")))));
    }

    // A plain loop: the framework's generic code over these element types would be compiled on the game's thread, in
    // the frame that first loads a figure.
    private static T[] ReadAll<T>(JsonElement array, Func<JsonElement, T> read)
    {
        var items = new T[array.GetArrayLength()];
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            items[i++] = read(item);
        }

        return items;
    }
}
