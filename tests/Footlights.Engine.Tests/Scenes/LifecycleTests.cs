/*
 * Follows components, routines, tweens and scenes through the frame loop and checks when each hook
 * or continuation runs. Spy and Still write a word for each hook into the shared _calls list, and
 * routines add their own, so the list gives the order of events. Taken hands over the words so far
 * and empties the list, which lets a test check one stage at a time. Frames and Seconds move the
 * loop on; between them, only what happens inside a call itself can add words.
 */
namespace Footlights.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_template_wakes_at_once_but_starts_only_before_its_first_active_frame()
    {
        var page = new Template(root => root.Child("Inner").Add(new Spy(_calls))).Instantiate();
        page.SetActive(false);
        // Switching off what is already off must not report "disable" again.
        page.SetActive(false);
        Frames(2);
        Assert.Equal(["wake", "enable", "disable"], Taken());

        // Start was held back through the two inactive frames and comes now, after "enable" and
        // before the first update.
        page.SetActive(true);
        Frames();
        Assert.Equal(["enable", "start", "update"], Taken());
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_wakes_at_the_first_activation()
    {
        var holder = new SceneObject("Holder").Hidden();
        // The parent is inactive, so even "wake" waits.
        holder.Child("Inner").Add(new Spy(_calls));
        Assert.Empty(_calls);

        holder.SetActive(true);
        Assert.Equal(["wake", "enable"], _calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_quietly_stops_routines_and_tweens()
    {
        var root = new SceneObject("Root");
        var child = root.Child("Child");
        child.Add(new Spy(_calls));
        // The destroyed object must still work as a key, so its hash and equality may not change.
        var byObject = new Dictionary<SceneObject, int> { [child] = 7 };
        // The tween and the routine would both end after 0.1 seconds, well within the second that
        // runs, so their missing words show that they were stopped.
        child.Transform.MoveXTo(100, 0.1f).OnComplete(() => _calls.Add("tween"));
        Engine.Begin(Later);

        root.Destroy();
        // Destroy only marks the object: it is alive until the frame ends, and so still starts and
        // updates once.
        Assert.True(EngineObject.IsAlive(child));
        Seconds(1);

        Assert.False(EngineObject.IsAlive(child));
        Assert.Equal(["wake", "enable", "start", "update", "disable", "destroy"], _calls);
        Assert.Equal(7, byObject[child]);

        async Task Later()
        {
            // The wait belongs to the child, and ends with it without going on to the next line.
            await Wait.Seconds(0.1f, child);
            _calls.Add("routine");
        }
    }

    [Fact]
    public void A_scene_load_ends_on_a_later_frame_and_spares_only_what_is_kept()
    {
        var (kept, other) = (new SceneObject("Kept"), new SceneObject("Other"));
        kept.KeepAcrossScenes();
        App.Scenes.Register("Next", () => _ = new SceneObject("New"));

        Engine.Begin(() => App.Scenes.LoadAsync("Next"));
        // Nothing is destroyed inside the call that begins the load; the old scene goes during the
        // frames that follow.
        Assert.False(other.IsDestroyed);
        Frames(2);

        Assert.Equal(["Kept", "New"], App.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Routines_begin_inside_the_call_nest_and_follow_scaled_time()
    {
        // At double speed the wait of 1 second takes 0.5 real ones: 0.48 gives 0.96 and is too
        // early, and 0.02 more reaches 1.
        Time.Scale = 2;
        Engine.Begin(Outer);
        Assert.Equal(["began"], Taken());
        Seconds(0.48f);
        Assert.Empty(_calls);

        Seconds(0.02f);
        Assert.Equal(["inner", "after the picture"], _calls);

        async Task Outer()
        {
            _calls.Add("began");
            await Inner();
            await Wait.EndOfFrame();
            _calls.Add("after the picture");
        }

        async Task Inner()
        {
            await Wait.Seconds(1);
            _calls.Add("inner");
        }
    }

    [Fact]
    public void Background_work_lands_on_the_frame_loop()
    {
        var landedOn = 0;
        Engine.Begin(Load);
        // The work is done by now, but its continuation waits for a frame, so landedOn is still 0.
        Engine.Loop.WaitForBackgroundWork();
        Assert.Equal(0, landedOn);

        Frames(2);
        Assert.Equal(Environment.CurrentManagedThreadId, landedOn);

        async Task Load()
        {
            await Background.Run(() => 1);
            landedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Exceptions_in_components_routines_and_tweens_are_logged_and_the_frame_goes_on()
    {
        var failing = new SceneObject("Failing");
        // With no list to write to, each hook of this spy throws.
        failing.Add(new Spy(null!));
        // Drops the exceptions from "wake" and "enable", which ran inside Add, so that only those
        // of the frame are counted.
        Engine.TakeExceptions();
        failing.Transform.MoveXTo(1, 0).OnComplete(() => throw new InvalidOperationException("tween"));
        Engine.Begin(Throw);
        new SceneObject("Sound").Add(new Spy(_calls));

        Frames();

        Assert.Contains("update", _calls);
        // Start, update, the tween's callback and the routine give one each.
        Assert.Equal(4, Engine.TakeExceptions().Count);

        static async Task Throw()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void No_frames_run_while_paused_and_preferences_are_written_on_pause()
    {
        new SceneObject("Spy").Add(new Spy(_calls));
        Frames();
        // Empties the list, so that "paused" alone is left if no frame runs.
        Taken();
        App.Preferences.SetInt("volume", 3);

        Engine.Loop.SetPaused(true);
        Frames(3);

        Assert.Equal(["paused"], _calls);
        // There was no call to save or flush, so the pause itself must have written the file.
        Assert.Contains("volume", File.ReadAllText(App.Data.PathOf("preferences.json")));
    }

    [Fact]
    public void A_component_with_no_frame_hook_starts_in_the_frame_that_shows_it_and_hears_of_pauses()
    {
        var shown = new SceneObject("Shown").Hidden();
        shown.Add(new Still(_calls));
        // The object is shown in the middle of a frame, from another component's update, and still
        // has to start in that same frame.
        new SceneObject("Shower").Add(new Shower(shown, _calls));

        Frames();
        Assert.Equal(["show", "wake", "enable", "start"], Taken());

        Engine.Loop.SetPaused(true);
        Assert.Equal(["paused"], _calls);
    }

    private List<string> Taken()
    {
        // Copied before the list is cleared, as the spies go on writing to the same list.
        List<string> taken = [.. _calls];
        _calls.Clear();
        return taken;
    }

    private sealed class Spy(List<string> calls) : Component
    {
        protected override void Wake() => calls.Add("wake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnPauseChanged(bool paused) => calls.Add(paused ? "paused" : "resumed");
    }

    /// <summary>
    /// Leaves out Update, unlike Spy, to show that starting and pause calls do not depend on having
    /// one.
    /// </summary>
    private sealed class Still(List<string> calls) : Component
    {
        protected override void Wake() => calls.Add("wake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void OnPauseChanged(bool paused) => calls.Add(paused ? "paused" : "resumed");
    }

    /// <summary>Shows an object from its update, once.</summary>
    private sealed class Shower(SceneObject shown, List<string> calls) : Component
    {
        protected override void Update()
        {
            // Once the object is active the test fails, so later updates add no second "show".
            if (!shown.IsActive)
            {
                calls.Add("show");
                shown.SetActive(true);
            }
        }
    }
}
