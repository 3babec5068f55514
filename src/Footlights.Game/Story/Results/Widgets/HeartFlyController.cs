namespace Footlights.Game.Story.Results.Widgets;

/// <summary>A heart that flies to a lead. Its object also carries its picture.</summary>
public sealed class HeartFlyController : Flyer
{
    public void FlyToPoint(Vector2 from, Vector2 to, Action? callback) => Fly(from, to, leastScale: 0.9f, callback);
}
