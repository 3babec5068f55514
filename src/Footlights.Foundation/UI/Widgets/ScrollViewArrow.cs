/*
 * Listens to its scroll view while enabled and turns each reported position into a fraction
 * travelled, from 0 at the start to 1 at the end, which decides the arrows' visibility. Clicks on
 * the arrows are only logged.
 */
namespace Footlights.Foundation.UI.Widgets;

/// <summary>Shows the two arrows that mark where its object's scroll view has more to see.</summary>
public sealed class ScrollViewArrow : Component
{
    private const float Tolerance = 1e-6f;

    /// <summary>At the left, or at the top.</summary>
    public required Button FirstArrow { get; init; }

    public required Button SecondArrow { get; init; }

    public Transform ViewRect => Transform;

    private ScrollView Scroller => Object.Get<ScrollView>();

    public static void Active(SceneObject target) => target.SetActive(true);

    public static void DeActive(SceneObject target) => target.SetActive(false);

    public Rect GetViewBounds() => ViewRect.Rect;

    public Rect GetContentBounds() => Scroller.ContentBounds;

    protected override void OnEnable()
    {
        FirstArrow.Clicked += () => EngineConsole.Info("First Arrow");
        SecondArrow.Clicked += () => EngineConsole.Info("Second Arrow");
        if (Scroller.Horizontal)
        {
            EngineConsole.Info("AA");
        }

        // The first arrow stays hidden from here until a change reports a position between the two
        // ends.
        DeActive(FirstArrow.Object);
        Scroller.ValueChanged += OnValueChanged;
    }

    protected override void OnDisable()
    {
        // The click handlers are lambdas with no kept reference, so they go by clearing the whole
        // list, which also drops listeners that other code added.
        FirstArrow.RemoveAllListeners();
        SecondArrow.RemoveAllListeners();
        Scroller.ValueChanged -= OnValueChanged;
    }

    private static string Describe(Rect box) => $"{box.Center} {box.Size}";

    private void OnValueChanged(Vector2 position)
    {
        // A vertical position is 1 at the top and 0 at the bottom, so it is turned over: a Y of
        // 0.75 gives 0.25 travelled.
        var travelled = Scroller.Horizontal ? position.X : 1 - position.Y;
        if (travelled <= Tolerance)
        {
            DeActive(FirstArrow.Object);
        }
        else if (travelled >= 1 - Tolerance)
        {
            DeActive(SecondArrow.Object);
        }
        else
        {
            Active(FirstArrow.Object);
            Active(SecondArrow.Object);
        }

        EngineConsole.Info($"GetViewBounds:{Describe(GetViewBounds())},contentBounds:{Describe(GetContentBounds())}");
    }
}
