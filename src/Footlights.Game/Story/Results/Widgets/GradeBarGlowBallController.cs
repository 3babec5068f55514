namespace Footlights.Game.Story.Results.Widgets;

/// <summary>A ball of light that flies to a grade bar, and tells its owner when it is there.</summary>
public sealed class GradeBarGlowBallController : Flyer
{
    private Action? _arrived;

    public void SetResultShowView(ResultShowView view) => _arrived = view.IncrementGradeBar;

    public void SetGradeBarController(GradeBarController controller) => _arrived = controller.IncrementGradeBar;

    public void FlyToPoint(Vector2 from, Vector2 to) => Fly(from, to, leastScale: 0.5f, _arrived);
}
