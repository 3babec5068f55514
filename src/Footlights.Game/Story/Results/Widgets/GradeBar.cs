namespace Footlights.Game.Story.Results.Widgets;

/// <summary>
/// A bar that glow balls fill, with three crowns along it. These follow the bar alone, not the stored crowns.
/// </summary>
public class GradeBar : Component
{
    public const float FirstCrown = 0.3f;
    public const float SecondCrown = 0.64f;
    public const float ThirdCrown = 1;

    public static readonly IReadOnlyList<float> CrownMarks = [FirstCrown, SecondCrown, ThirdCrown];

    public Template glowBallTemplate = null!;
    public int MAX_GLOW_BALL_COUNT = 10;
    public float currentProgress;

    /// <summary>Where the balls fly to.</summary>
    public Transform reliTransform = null!;

    public GradeBarProgressController gradeBarProgressController = null!;
    public Animator[] crownAnimators = [];

    private FlyerPool<GradeBarGlowBallController> _glowBallControllers = null!;
    private int _currentCrowns;
    private Tween? _pulse;

    public void CreateBalls(Action<GradeBarGlowBallController> adopt)
    {
        _glowBallControllers = new(Object, "GlowBallPool", glowBallTemplate, MAX_GLOW_BALL_COUNT);
        Array.ForEach(_glowBallControllers.Members, adopt);
    }

    /// <summary>Sends the ball whose turn it is from a point of the screen.</summary>
    public void Launch(int turn, Vector2 from) => _glowBallControllers[turn].FlyToPoint(
        _glowBallControllers.ToLocal(from), _glowBallControllers.ToLocal(reliTransform.WorldPosition));

    /// <summary>
    /// Brings the fill and the crowns up to <see cref="currentProgress"/>, with a beat of the target.
    /// </summary>
    public void ShowProgress()
    {
        gradeBarProgressController.SetProgress(currentProgress);
        _pulse?.Kill();
        _pulse = reliTransform.Scaled(1.3f).ScaleTo(1, 0.1f);
        while (_currentCrowns < CrownMarks.Count && currentProgress >= CrownMarks[_currentCrowns])
        {
            crownAnimators[_currentCrowns++].Play(CrownShow.Light);
        }
    }
}
