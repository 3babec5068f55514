/*
 * Checks how singletons are created, found and kept to one instance. ComponentSingleton makes its
 * object when Instance is first read, while SceneSingleton uses one placed in the scene and
 * removes extras. The engine supplies the scene, and its console shows the warnings and errors
 * raised.
 */
namespace Footlights.Foundation.Tests.Util;

public sealed class SingletonTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_manager_is_made_once_outlives_scenes_and_is_never_made_again()
    {
        var manager = Made.Instance;
        App.Scenes.Register("Next", () => { });
        App.Scenes.Open("Next");
        Assert.Same(manager, Made.Instance);

        manager.Object.Destroy();
        // Runs a frame after the destroy before Instance is read again; it then gives null with a
        // warning instead of making a new manager.
        _engine.Run();

        Assert.Null(Made.Instance);
        Assert.Equal(EngineConsoleKind.Warning, _engine.Console[^1].Kind);
    }

    [Fact]
    public void Of_two_managers_in_the_scene_the_first_serves_and_an_error_says_so()
    {
        var first = new SceneObject("First").Add<Doubled>();
        new SceneObject("Second").Add<Doubled>();

        Assert.Same(first, Doubled.Instance);
        Assert.Equal(EngineConsoleKind.Error, Assert.Single(_engine.Console).Kind);
    }

    [Fact]
    public void A_scene_singleton_found_before_it_wakes_stays_and_only_a_second_one_goes()
    {
        // EarlyRiser is added ahead of Placed on the same object, so its Wake reads Instance
        // before Placed has woken. When Placed then wakes, it must recognise itself and not be
        // removed as a duplicate.
        var first = SceneObject.Build("First", root => root.Add<EarlyRiser>().Object.Add<Placed>());
        var second = new SceneObject("Second").Add<Placed>();
        _engine.Run();

        Assert.Same(first, Placed.Instance.Object);
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
    }

    private sealed class Made : ComponentSingleton<Made>;

    private sealed class Doubled : ComponentSingleton<Doubled>;

    private sealed class Placed : SceneSingleton<Placed>;

    private sealed class EarlyRiser : Component
    {
        protected override void Wake() => _ = Placed.Instance;
    }
}
