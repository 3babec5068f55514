/*
 * Checks the queueing, timing and dismissal of toasts in a running engine. NewToasts builds the
 * managers and their templates, a test asks for toasts, and engine.Run moves time on so that they
 * appear and go. What is on screen is read from the Text components in the scene, and callbacks
 * are noted in _events. The engine must be made before NewToasts, since the scene objects live in
 * it.
 */
namespace Footlights.Foundation.Tests.UI;

public class ToastTests
{
    private readonly List<string> _events = [];

    private static IEnumerable<string> Shown => App.Scenes.FindAll<Text>().Select(text => text.Content);

    [Fact]
    public void Toasts_of_one_anchor_take_turns_and_let_touches_through()
    {
        using var engine = new TestEngine();
        var toasts = NewToasts();
        var below = new SceneObject("Below").Stretch().Add<Button>();
        below.Clicked += () => _events.Add("tap");

        toasts.ShowInfo("one", onShow: () => _events.Add("show"), onHide: () => _events.Add("hide"));
        toasts.ShowInfo("two");
        toasts.ShowInfo("aside", Anchor.Top);
        // "one" and "aside" have different anchors and show together, while "two" waits behind
        // "one".
        engine.Run(1);
        // The toast's label is a raycast target lying over the stretched button, yet the tap must
        // still reach the button.
        engine.Tap(below);
        Assert.Equal(["one", "aside"], Shown);

        engine.Run(1.5f);
        Assert.Equal(["two"], Shown);
        Assert.Equal(["show", "tap", "hide"], _events);
    }

    [Fact]
    public void A_unique_toast_drops_its_type_until_it_has_gone()
    {
        using var engine = new TestEngine();
        var toasts = NewToasts();

        toasts.ShowInfoUnique("saved");
        // Even a plain toast of the same type is dropped while the unique one is queued or
        // showing.
        toasts.ShowInfo("dropped while it waits");
        engine.Run(1);
        toasts.ShowInfoUnique("dropped while it shows");
        engine.Run(1.5f);
        Assert.Empty(Shown);

        toasts.ShowInfo("again");
        engine.Run();
        Assert.Equal(["again"], Shown);
    }

    [Fact]
    public void A_notification_outlasts_an_info_toast_and_a_tap_acts_once_and_dismisses_it()
    {
        using var engine = new TestEngine();
        NewToasts().ShowNotification("message", icon: null, () => _events.Add("open"), Anchor.Top);
        // An info toast has gone after 2.5 s, as the tests above show; a notification is still
        // there after 3 s.
        engine.Run(3);

        var toast = App.Scenes.FindAll<Toast>().Single();
        engine.Tap(toast);
        // The toast is still leaving when the second tap comes, and it must not open again.
        engine.Tap(toast);
        engine.Run(0.3f);

        Assert.Equal(["open"], _events);
        Assert.Empty(Shown);
    }

    [Fact]
    public void Destroying_all_clears_the_screen_and_the_queue_and_an_unregistered_type_shows_nothing()
    {
        using var engine = new TestEngine();
        var toasts = NewToasts();
        toasts.ShowInfo("shown", onHide: () => _events.Add("hide"));
        toasts.ShowInfo("waiting");
        engine.Run(1);

        toasts.DestroyAllToast();
        // This call puts no text on screen and does not hold up "fresh", which is asked for after
        // it.
        toasts.ShowNotification(onClicked: null);
        toasts.ShowInfo("fresh");
        engine.Run(1.5f);

        Assert.Equal(["fresh"], Shown);
        // Destroying a toast skips its onHide callback, unlike letting it run out.
        Assert.Empty(_events);
    }

    private static GameToastManager NewToasts()
    {
        var root = new SceneObject("Toasts");
        root.Add(new Canvas { SortingOrder = 1 });
        // The templates are keyed by toast type and have to be filled in before the first toast is
        // asked for.
        var templates = root.Add<ToastManager>().Templates;
        templates["info"] = toast => toast.Add(new Toast { Label = toast.Add(new Text { RaycastTarget = true }) });
        templates["notification"] = toast =>
            toast.Add(new Toast { Label = toast.Add<Text>(), Button = toast.Add<Button>() });
        return root.Add<GameToastManager>();
    }
}
