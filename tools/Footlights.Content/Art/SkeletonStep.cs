/*
 * Checks each skeleton file in the art folders and writes its bytes unchanged under Skeleton/.
 * Sprites are looked up in build.Sprites, which AtlasStep fills, so that step has to run first.
 * Add also records the skeleton's name with the names of its skins in build.Skeletons.
 */
using Footlights.Content.Pipeline;

namespace Footlights.Content.Art;

/// <summary>Copies the skeletons, and checks that every sprite and slot they name exists.</summary>
public sealed class SkeletonStep : IContentStep
{
    private const string Suffix = ".skeleton.json";

    public void Run(ContentBuild build)
    {
        foreach (var file in build.Folders("art").SelectMany(atlas => build.Files(atlas, "*" + Suffix)))
        {
            build.Attempt(() => Add(build, file));
        }
    }

    private static void Add(ContentBuild build, string file)
    {
        var name = Path.GetFileName(file)[..^Suffix.Length];
        var source = new JsonSource(file);
        var skeleton = source.Read<Skeleton>();
        // The name is claimed before the other checks, and a second file of that name stops here,
        // with nothing written.
        if (!build.Skeletons.TryAdd(name, [.. skeleton.Skins.Keys]))
        {
            throw new ContentException(file, 1, $"another skeleton is already called \"{name}\"");
        }

        foreach (var (slot, sprite) in skeleton.Attachments)
        {
            if (!skeleton.Slots.Contains(slot))
            {
                build.Report(file, source.LineOf(slot), $"the slot \"{slot}\" is not among the Slots");
            }

            // A null or empty sprite is accepted. Any other must belong to this skeleton's own
            // atlas, written as AtlasStep forms it, "Atlas/" and the folder's name; a sprite of
            // another atlas is reported like a missing one.
            if (!string.IsNullOrEmpty(sprite) && build.Sprites.GetValueOrDefault(sprite) != skeleton.Atlas)
            {
                build.Report(file, source.LineOf(sprite), $"{skeleton.Atlas} has no sprite \"{sprite}\"");
            }
        }

        // Reported slots and sprites do not stop the copy.
        build.Output.Write($"Skeleton/{name}.json", File.ReadAllBytes(file));
    }

    private sealed record Skeleton(
        string Atlas,
        string[] Slots,
        Dictionary<string, Dictionary<string, string?>> Skins,
        Dictionary<string, Animation>? Animations = null)
    {
        public IEnumerable<Attachment> Attachments => Skins.Values
            .SelectMany(skin => skin.Select(pair => new Attachment(pair.Key, pair.Value)))
            .Concat(Animations?.Values.SelectMany(animation => animation.Keys) ?? []);
    }

    private sealed record Animation(Attachment[] Keys);

    private sealed record Attachment(string Slot, string? Sprite);
}
