/*
 * Drives presses, moves, releases and the wheel through the pointer, and checks which handlers
 * answer. The constructor makes one page with a canvas, the tests hang buttons, groups, scroll
 * views or links on it, and each handler that runs adds a word to the shared _heard list.
 * Comparing that list shows both who answered and who stayed silent.
 */
namespace Footlights.Engine.Tests.Input;

public sealed class PointerTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly SceneObject _page;

    public PointerTests() => _page = new SceneObject("Page").Add<Canvas>().Object;

    [Fact]
    public void A_tap_reaches_the_nearest_handler_of_the_frontmost_target()
    {
        Button(_page, "behind");
        var front = Button(_page, "front");
        // The icon takes the hit but has no handler, so the tap has to climb to the button above
        // it.
        front.Object.Child("Icon").Add<Image>().RaycastTarget = true;
        // This image lies later on the page than the button, but is not made a raycast target, so
        // the tap passes it.
        _page.Child("Decoration").Add<Image>();
        TestEngine.Touch(front);

        var lifted = new SceneObject("Lifted");
        lifted.Add<Canvas>().SortingOrder = 1;
        // As the first sibling it would lie behind the page, so only its sorting order of 1 can
        // bring it to the front.
        lifted.SiblingIndex = 0;
        TestEngine.Touch(Button(lifted, "lifted"));

        Assert.Equal(["front", "lifted"], _heard);
    }

    [Theory]
    [InlineData(false, true, "behind")]
    [InlineData(true, false, null)]
    [InlineData(true, true, "grouped")]
    public void A_group_lets_taps_through_or_swallows_them(bool blocks, bool interactable, string? expected)
    {
        // With blocking on and interaction off, neither button hears the tap: the group stops it
        // and does not pass it on.
        Button(_page, "behind");
        var group = _page.Child("Group").Add(new CanvasGroup { BlocksRaycasts = blocks, Interactable = interactable });

        TestEngine.Touch(Button(group.Object, "grouped"));

        Assert.Equal(expected, _heard.SingleOrDefault());
    }

    [Fact]
    public void A_drag_scrolls_and_coasts_but_does_not_click()
    {
        var view = _page.Child("View").Sized(400, 400);
        var content = view.Child("Content").At(Anchor.Top).Sized(400, 3000);
        var scroll = view.Add(new ScrollView { Content = content.Transform });
        var start = Button(content, "row").At(Anchor.Top, y: 200).Transform.WorldRect.Center;

        // A release 5 units away still counts as a click, and gives the one "row" in the list.
        App.Pointer.Press(start);
        App.Pointer.Release(start + new Vector2(0, 5));
        App.Pointer.Press(start);
        // Five moves of 20 carry the content 100 units. The frames between them give the drag a
        // speed to coast with after the release.
        for (var step = 1; step <= 5; step++)
        {
            App.Pointer.Move(start + new Vector2(0, 20 * step));
            Frames();
        }

        App.Pointer.Release(App.Pointer.Position);
        Assert.Equal(["row"], _heard);
        Assert.Equal(100, content.Transform.Y, 0.01);

        Seconds(3);
        Assert.InRange(content.Transform.Y, 200, 600);
        // The turn is large enough to reach an end of the range, where the position is 0, and the
        // second that follows lets it settle.
        App.Pointer.Wheel(start, new Vector2(0, -100));
        Seconds(1);
        Assert.Equal(0, scroll.VerticalPosition, 0.001);
    }

    [Fact]
    public void Entering_needs_a_press_and_a_handler_may_clear_the_others()
    {
        var trigger = _page.Child("Prop").Add<PointerTrigger>();
        // The second handler clears the list while it is being called, so the third must not run.
        trigger.On(PointerEvents.Enter, _ => _heard.Add("first"))
            .On(PointerEvents.Enter, _ => trigger.Clear())
            .On(PointerEvents.Enter, _ => _heard.Add("cleared"));

        App.Pointer.Move(Screen.Bounds.Center);
        Assert.Empty(_heard);
        App.Pointer.Press(Vector2.One);
        App.Pointer.Move(Screen.Bounds.Center);

        Assert.Equal(["first"], _heard);
    }

    [Fact]
    public void What_is_clipped_away_or_slid_off_is_not_clicked()
    {
        var frame = _page.Child("Frame").Sized(100);
        frame.Add<Clip>();
        // The frame reaches 50 units from its centre and the button is centred 200 away, in the
        // part that is clipped.
        TestEngine.Touch(Button(frame, "clipped").At(Anchor.Center, x: 200));

        App.Pointer.Press(Button(frame, "left").Transform.WorldRect.Center);
        App.Pointer.Release(Vector2.One);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_link_answers_only_on_its_own_words()
    {
        var text = _page.Child("Text").Sized(600, 50).Add(new LinkText { Content = "请先读一读《协议》" });
        text.WithLink("《协议》", "terms").LinkClicked += _heard.Add;

        // This touch on the text as a whole adds nothing; the press at the link's own position
        // does.
        TestEngine.Touch(text);
        App.Pointer.Press(text.Links.Single().Position);
        App.Pointer.Release(App.Pointer.Position);

        Assert.Equal(["terms"], _heard);
    }

    private Button Button(SceneObject parent, string name)
    {
        var button = parent.Child(name).Add<Button>();
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
