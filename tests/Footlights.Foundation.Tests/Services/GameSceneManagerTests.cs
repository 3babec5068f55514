/*
 * Loads scenes through the manager and checks the reported outcome and which objects survive.
 */
using Footlights.Foundation.Services.Scenes;

namespace Footlights.Foundation.Tests.Services;

public class GameSceneManagerTests
{
    [Fact]
    public void A_load_replaces_all_but_kept_objects_and_a_missing_scene_only_reports()
    {
        using var engine = new TestEngine();
        // The manager sits on the kept object, so it lives through the load it starts.
        var (kept, passing) = (new SceneObject("Kept").Add<DontDestroy>().Object, new SceneObject("Passing"));
        var scenes = kept.Add<GameSceneManager>();
        var outcomes = new List<Exception?>();
        App.Scenes.Register("Main", () => { });

        // This scene was never registered, so the callback gets an exception and nothing is
        // unloaded.
        scenes.LoadSceneAsyncHotfix("Nowhere", outcomes.Add);
        engine.Run();
        Assert.NotNull(Assert.Single(outcomes));
        Assert.False(passing.IsDestroyed);

        scenes.LoadSceneAsyncHotfix("Main", outcomes.Add);
        engine.Run();
        // A null outcome means success.
        Assert.Null(outcomes[1]);
        Assert.Equal([kept], App.Scenes.Roots);
        // The object survives, but its DontDestroy component is no longer found on it.
        Assert.Null(kept.Find<DontDestroy>());
    }
}
