/*
 * Checks the small UI components: one-shot clicks, toggle groups, scroll arrows and grid spacing.
 * A test builds scene objects in the running engine, then acts through taps or properties, and
 * runs frames where a widget needs them to catch up. Clicks and toggle changes are noted in
 * _events, so their order can be compared as well as their number.
 */
using Footlights.Foundation.UI.Widgets;

namespace Footlights.Foundation.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _events = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_one_shot_listener_runs_first_on_the_next_real_click_only()
    {
        var button = new SceneObject("Button").Add(new ButtonEx { Interactable = false });
        button.Clicked += () => _events.Add("always");
        button.onClickOnce += () => _events.Add("once");

        // The button is not interactable yet, so this tap must not use up the one-shot listener.
        _engine.Tap(button);
        button.Interactable = true;
        _engine.Tap(button);
        _engine.Tap(button);

        Assert.Equal(["once", "always", "always"], _events);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on_unless_told_otherwise()
    {
        var group = new SceneObject("Group").Add<ToggleGroupEx>();
        var (a, b) = (NewToggle("a", group), NewToggle("b", group));

        // Turns a on silently, so the first event comes from the group switching it off.
        a.SetIsOnWithoutNotify(true);
        _engine.Tap(b);
        // Tapping the toggle that is already on cannot turn it off here, but it still reports "b
        // True" a second time.
        _engine.Tap(b);
        // Gives the tick graphics time to reach their final alpha.
        _engine.Run(0.2f);
        Assert.Equal(["a False", "b True", "b True"], _events);
        Assert.Equal((0f, 1f), (a.Graphic!.Alpha, b.Graphic!.Alpha));
        Assert.Equal((false, true), (a.CheckmarkSubPanel!.IsRunning, b.CheckmarkSubPanel!.IsRunning));

        group.SetAllTogglesOff();
        // The forced switch-off leaves the group's own setting as it was, which is false.
        Assert.False(group.AnyTogglesOn() || group.allowSwitchOff);
    }

    [Fact]
    public void A_toggle_is_out_of_its_group_while_inactive_and_after_moving_away()
    {
        var group = new SceneObject("Group").Add<ToggleGroupEx>();
        var (a, b) = (NewToggle("a", group), NewToggle("b", group));
        a.isOn = true;
        // An inactive toggle leaves its group but keeps its value, so both can be on for a while.
        a.SetActive(false);
        b.isOn = true;
        Assert.True(a.isOn);

        // On its return a is still on, so it takes the group over and b goes off.
        a.SetActive(true);
        Assert.Equal([a], group.ActiveToggles());

        a.group = null;
        b.isOn = true;
        Assert.True(a.isOn);
        // A group refuses a notice from a toggle that is no longer its member.
        Assert.Throws<ArgumentException>(() => group.NotifyToggleOn(a));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Arrows_point_to_where_there_is_more(bool horizontal)
    {
        var root = new SceneObject("Scroller");
        var content = root.Child("Content").Sized(500).At(Anchor.TopLeft).Transform;
        var scroller = root.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
        var (first, second) = (root.Child("First").Add<Button>(), root.Child("Second").Add<Button>());
        root.Add(new ScrollViewArrow { FirstArrow = first, SecondArrow = second });

        Assert.Equal([(false, true), (true, true), (true, false)], [ArrowsAt(0), ArrowsAt(0.5f), ArrowsAt(1)]);

        (bool, bool) ArrowsAt(float travelled)
        {
            // The vertical position runs the other way, with 1 at the start, so (0, 1) means
            // nothing travelled on either axis and one row of expectations serves both.
            scroller.NormalizedPosition = new Vector2(travelled, 1 - travelled);
            // The arrows follow the position when a frame runs, not when it is set.
            _engine.Run();
            return (first.IsRunning, second.IsRunning);
        }
    }

    [Theory]
    [InlineData(667, 20)]
    [InlineData(0, 10)]
    public void Grid_spacing_follows_the_screen_when_there_is_a_design_size(float designHeight, float spacing)
    {
        var grid = new SceneObject("Grid").Add(new GridLayout { Spacing = new Vector2(10) });
        // No frame is run, so the spacing must be adjusted on adding. A 375 by 667 design doubles
        // 10 to 20; a design height of 0 leaves it alone.
        grid.Object.Add(new GridLayoutSpacingFitter { DesignW = 375, DesignH = designHeight });

        Assert.Equal(new Vector2(spacing), grid.Spacing);
    }

    private ToggleEx NewToggle(string name, ToggleGroupEx group)
    {
        var root = new SceneObject(name);
        var toggle = root.Add(new ToggleEx
        {
            group = group,
            Graphic = root.Child("Tick").Add<Image>(),
            CheckmarkSubPanel = root.Child("On").Add<Image>(),
        });
        // Attached after the properties are set, so building a toggle records no event.
        toggle.ValueChanged += isOn => _events.Add($"{name} {isOn}");
        return toggle;
    }
}
