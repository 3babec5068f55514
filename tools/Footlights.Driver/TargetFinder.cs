/*
 * Groups the items that take the pointer by the object that handles their touches, then hit-tests
 * candidate points until one leads back to that handler. A handler or link with no such point
 * gives no target. Nothing runs until the result is enumerated.
 */
namespace Footlights.Driver;

/// <summary>Finds what a finger can really reach, by hit-testing.</summary>
internal static class TargetFinder
{
    private const PointerEvents Touches =
        PointerEvents.Click | PointerEvents.Down | PointerEvents.Enter | PointerEvents.Drag;

    // The centre first; then, for a target that is partly covered, points towards its edges.
    private static readonly Vector2[] Shares =
        [.. from y in new[] { 0.5f, 0.2f, 0.8f } from x in new[] { 0.5f, 0.2f, 0.8f } select new Vector2(x, y)];

    /// <summary>From back to front.</summary>
    public static IEnumerable<Target> All()
    {
        var display = DisplayList.Current;
        var words = display.Visible.Select(item => item.Graphic).OfType<Text>()
            .ToLookup(text => Pointer.HandlerOf(text.Object, Touches), text => text.Content);
        var handlers = display.All
            .Where(item => item.TakesPointer && !item.Area.IsEmpty)
            .GroupBy(item => Pointer.HandlerOf(item.Graphic.Object, Touches));
        foreach (var items in handlers)
        {
            if (items.Key is not { } handler || handler.Find<Control>() is { IsUsable: false })
            {
                continue;
            }

            // Each link is a target of its own with a single point to try; any other handler is
            // one target, tried at nine points per item.
            var spots = handler.Find<LinkText>()?.Links.Select(link => (link.Phrase, Points: new[] { link.Position }))
                ?? [(string.Join('\n', words[handler]), [.. items.SelectMany(item => PointsIn(item.Area))])];
            foreach (var (text, points) in spots)
            {
                // Rounded before the test, so the whole-number point reported is the very one that
                // was hit-tested.
                foreach (var point in points.Select(Vector2.Round).Where(point => Reaches(point, handler)).Take(1))
                {
                    yield return new Target(handler.Name, text, (int)point.X, (int)Player.Flip(point).Y);
                }
            }
        }
    }

    /// <summary>
    /// An area at (100, 40) sized 50 by 20 gives (125, 50), then (110, 50).
    /// </summary>
    private static IEnumerable<Vector2> PointsIn(Rect area) => Shares.Select(share => area.Min + area.Size * share);

    private static bool Reaches(Vector2 point, SceneObject handler) =>
        Pointer.HandlerOf(DisplayList.Current.HitTest(point), Touches) == handler;
}
