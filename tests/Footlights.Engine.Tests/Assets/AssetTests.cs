/*
 * Checks how the engine loads sprite atlases and skeletons, and how a skeleton is dressed and
 * animated. The constructor writes a small atlas and a skeleton that draws on it into the engine's
 * content folder, and the tests load these by path without an extension. Time moves only when a
 * test calls Frames or Seconds, which is what lets them look at a load or an animation halfway.
 */
namespace Footlights.Engine.Tests.Assets;

public sealed class AssetTests : EngineTest
{
    public AssetTests()
    {
        // All three sprites share this entry, since the tests tell them apart by name and never
        // look at their pixels.
        const string Entry =
            """{ "Width": 8, "Height": 8, "Ink": [0, 0, 8, 8], "Border": [0, 0, 0, 0], "Opaque": false }""";
        Write("Atlas/Doll.json", $$"""{ "Sprites": { "body": {{Entry}}, "coat": {{Entry}}, "shut": {{Entry}} } }""");
        // The eyes have no sprite in either skin; this key shows one for the last fifth of each
        // second.
        const string Blink = """{ "Duration": 1, "Keys": [{ "Time": 0.8, "Slot": "eyes", "Sprite": "shut" }] }""";
        Write("Skeleton/doll.json", $$"""
            { "Atlas": "Atlas/Doll", "Width": 8, "Height": 8, "Slots": ["body", "eyes"],
              "Skins": { "default": { "body": "body" }, "winter": { "body": "coat" } },
              "Animations": { "blink": {{Blink}} } }
            """);
    }

    [Fact]
    public async Task Loads_end_on_a_later_frame_and_each_is_an_object_of_its_own()
    {
        // The second atlas is loaded at once while the first is still on its way, so both requests
        // for one path are open together.
        var first = App.Assets.LoadAsync<SpriteAtlas>("Atlas/Doll");
        var missing = App.Assets.LoadAsync<SpriteAtlas>("Atlas/Nothing");
        var second = App.Assets.Load<SpriteAtlas>("Atlas/Doll");
        Assert.False(first.IsCompleted);
        Frames();

        // Releasing the first must leave the second alive, which would fail if both loads gave the
        // same object.
        App.Assets.Release(await first);

        // The failed load keeps its error in the task; awaiting it would throw it into the test.
        Assert.True(missing.IsFaulted);
        Assert.True(EngineObject.IsAlive(second));
        Assert.NotSame(Sprite.Named("coat"), second.GetSprite("coat"));
        // Asking for an unknown sprite gives null and also writes the error that the next line
        // looks for, so the order of these two matters.
        Assert.Null(second.GetSprite("hat"));
        Assert.Contains((EngineConsoleKind.Error, "Atlas/Doll has no sprite 'hat'."), Engine.Console);
    }

    [Fact]
    public void A_skeleton_wears_a_skin_over_its_default_and_loops_its_animation()
    {
        var doll = new SceneObject("Doll").Add(new SkeletonGraphic(App.Assets.Load<SkeletonData>("Skeleton/doll")));
        // The eyes slot is empty, so there is one layer. Layers go by the name of their sprite,
        // not of their slot, as the coat in the body slot shows below.
        Assert.Equal(["body"], doll.Layers.Select(layer => layer.Name));

        doll.Skin = doll.Data.FindSkin("winter");
        doll.Play("blink");
        // 1.9 seconds is 0.9 into the second round, past the key at 0.8. Another 0.2 makes 2.1,
        // which is 0.1 into the third round, where the eyes are empty again.
        Seconds(1.9f);
        Assert.Equal(["coat", "shut"], doll.Layers.Select(layer => layer.Name));
        Seconds(0.2f);
        Assert.Equal(["coat"], doll.Layers.Select(layer => layer.Name));
    }

    private void Write(string file, string content)
    {
        var path = Path.Combine(Engine.ContentFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }
}
