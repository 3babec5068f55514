/*
 * Checks the page stack: which hooks run, in what order, and which page is open and takes touches.
 * The constructor registers page templates, wires the manager's bind and unbind callbacks and
 * pushes "A", so a test starts with one page at the bottom. Bind attaches a recorder to each hook
 * of a page, and the buttons record taps, so _calls becomes a timeline. AssertCalls compares that
 * timeline and empties it for the next step.
 */
namespace Footlights.Foundation.Tests.UI;

public sealed class UIManagerTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly TestEngine _engine = new();
    private readonly Dictionary<string, Page> _pages = [];
    private readonly List<string> _calls = [];
    private readonly UIManager _ui;

    public UIManagerTests()
    {
        App.Assets.Register("A", root => BuildPage(root));
        App.Assets.Register("B", root => BuildPage(root));
        // Clearing OPEN starts the half-second "hide" clip, and only after it does the animator
        // reach CLOSE. That gives the tests a span in which the page is closing but still visible.
        App.Assets.Register("Sliding", root => BuildPage(root).ViewAnimator = root.Add<Animator>()
            .WithFlag(ViewBase.OPEN, true)
            .With(new AnimationClip("show"))
            .With(new AnimationClip("hide", 0.5f))
            .With(new AnimationClip(ViewBase.CLOSE))
            .When(ViewBase.OPEN, false, "show", "hide")
            .After("hide", ViewBase.CLOSE));
        App.Assets.Register("NotAPage", _ => { });
        App.Assets.Register("Throwing", _ => throw new InvalidOperationException());

        _ui = new SceneObject("UI").Add<UIManager>();
        // "NoTemplate" has a config but nothing to build from, whereas "Unregistered" has no
        // config at all. Each fails at a different step of a push.
        _ui.SetViewDataConfig(App.Assets.TemplateAddresses.Append("NoTemplate")
            .ToDictionary(name => name, name => new ViewConfig(name, name)));
        _ui.RegisterViewMediator = Bind;
        _ui.RemoveViewMediator = name => _calls.Add($"{name}.unbind");
        _ui.Push("A");
        // Drops the bind and enter of the first page, so expectations begin after the set-up.
        _calls.Clear();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_page_is_entered_once_resumed_when_pushed_again_and_unbound_when_destroyed()
    {
        _ui.Push("B", hidePrevious: true, () => _calls.Add("done"));
        // The new page is bound before the old one is paused, and the completion callback comes
        // last.
        AssertCalls("B.bind A.pause B.enter done");
        Assert.False(_ui.Opened("A"));

        _pages["B"].Close(destroyed: false);
        AssertCalls("B.pause A.resume");
        Assert.Equal((true, false), (_ui.Opened("A"), _ui.Opened("B")));

        _ui.Push("B");
        AssertCalls("A.pause B.resume");

        // Close acts on the top of the stack, whichever page it is called on: asked of A, it
        // removes B.
        _pages["A"].Close(destroyed: true);
        _engine.Run();
        AssertCalls("B.pause B.exit B.unbind A.resume");
        Assert.True(_pages["B"].IsDestroyed);
    }

    [Fact]
    public void A_page_loaded_ahead_is_entered_on_its_first_push_and_resumed_on_the_next()
    {
        _ui.PreloadView("B");
        AssertCalls("B.bind");
        Assert.False(_ui.Opened("B"));

        _ui.Push("B");
        AssertCalls("A.pause B.enter");
        _pages["B"].Close(destroyed: false);
        _ui.Push("B");
        // B was entered by the first push and was kept, so the second only resumes it.
        AssertCalls("B.pause A.resume A.pause B.resume");
    }

    [Fact]
    public void Depth_is_draw_order_and_returning_to_a_page_pops_those_above_it()
    {
        // Loading "Sliding" before B shows that depth comes from the stack and not from the order
        // of loading: it still draws third.
        _ui.PreloadView("Sliding");
        _ui.Push("B");
        _ui.Push("Sliding");
        Assert.Equal([1, 2, 3], _ui.StackedViewNames.Select(name => _pages[name].ViewCanvas.SortingOrder!.Value));
        _calls.Clear();

        Assert.True(_ui.PopTo("A", destroyed: false));
        // Popped pages are paused from the top down, and only the page returned to is resumed.
        AssertCalls("Sliding.pause B.pause A.resume");
        Assert.False(_ui.PopTo("B", destroyed: false));

        _ui.Push("Sliding");
        // With B gone the stack is A and then Sliding, so its depth falls from 3 to 2.
        Assert.Equal(2, _pages["Sliding"].ViewCanvas.SortingOrder);
    }

    [Fact]
    public void The_top_page_is_not_pushed_twice_and_the_bottom_page_is_never_popped()
    {
        _ui.Push("A", completedCallback: () => _calls.Add("done"));
        _ui.Close(destroyed: true);

        // The refused push does not run its completion callback, and closing the only page neither
        // exits nor unbinds it.
        AssertCalls("A.resume");
        Assert.Equal(["Push() don't allow add same ui twice times!"], _log.Errors);
    }

    [Fact]
    public void An_animated_page_stays_until_it_has_hidden_unless_it_is_reopened_meanwhile()
    {
        _ui.Push("Sliding");
        _ui.Close(destroyed: false);
        // 0.2 s is inside the 0.5 s hide clip, so the page still counts as open.
        _engine.Run(0.2f);
        Assert.True(_ui.Opened("Sliding"));

        _ui.Push("Sliding");
        _calls.Clear();
        // Long enough for the interrupted hide to have ended; the tap then proves that the
        // reopened page stayed.
        _engine.Run(1);
        _engine.Tap(_pages["Sliding"]);
        AssertCalls("Sliding.tap");

        _ui.Close(destroyed: false);
        _engine.Run(1);
        // The manager resumes A at once, but the hidden hook waits for the clip to end.
        AssertCalls("Sliding.pause A.resume Sliding.hidden");
        Assert.False(_ui.Opened("Sliding"));
    }

    [Theory]
    [InlineData("Unregistered")]
    [InlineData("NoTemplate")]
    [InlineData("NotAPage")]
    [InlineData("Throwing")]
    public void When_the_replacement_of_a_destroyed_page_fails_the_page_below_takes_touches_again(string name)
    {
        _ui.Push("B", hidePrevious: true);
        // No page of that name is stacked, so the answer is false, but B has gone by now and A is
        // left for the failed push to resume.
        Assert.False(_ui.PopTo(name, destroyed: true));
        _calls.Clear();

        // The guard keeps the throwing template from ending the test; the engine collects the
        // exception, which is counted below.
        EngineConsole.Guard(() => _ui.Push(name));
        _engine.Tap(_pages["A"]);

        AssertCalls("A.resume A.tap");
        Assert.False(_ui.ViewLoaded(name));
        Assert.Equal(name == "Throwing" ? 1 : 0, _engine.TakeExceptions().Count);
    }

    [Fact]
    public void A_hook_may_clear_every_page_and_the_one_that_was_on_top_can_open_afresh()
    {
        _ui.PreloadView("B");
        // A's update hook empties the stack while the manager is updating, so B's hook must not
        // run afterwards: "B.update" is absent below.
        _pages["A"].UpdateViewDelegate = _ui.ClearUI;
        _pages["B"].UpdateViewDelegate = () => _calls.Add("B.update");
        _engine.Run();
        // The old A was unbound, so this push builds a new one, and it is bound and entered rather
        // than resumed.
        _ui.Push("A");

        AssertCalls("B.bind A.unbind B.unbind A.bind A.enter");
        Assert.Equal(["A"], _ui.StackedViewNames);
    }

    private Page BuildPage(SceneObject root)
    {
        root.Add<Canvas>();
        root.Add<CanvasGroup>();
        root.Add<Button>().Clicked += () => _calls.Add($"{root.Name}.tap");
        return root.Add<Page>();
    }

    private void Bind(string name, SceneObject root)
    {
        // A page that is built again replaces the earlier one under its name, so tests reach the
        // live page.
        var page = _pages[name] = root.Get<Page>();
        _calls.Add($"{name}.bind");
        page.EnterDelegate = () => _calls.Add($"{name}.enter");
        page.PauseDelegate = () => _calls.Add($"{name}.pause");
        page.ResumeDelegate = () => _calls.Add($"{name}.resume");
        page.ExitDelegate = () => _calls.Add($"{name}.exit");
        page.FinishHideDelegate = () => _calls.Add($"{name}.hidden");
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    private sealed class Page : ViewBase;
}
