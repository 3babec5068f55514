namespace Footlights.Game.Story.Results.Widgets;

/// <summary>A grade bar that the player fills: each touch sends a ball.</summary>
public sealed class GradeBarController : GradeBar
{
    private const float ProgressPerBall = 0.01f;

    private int _currentGlowBallIdx;

    public void IncrementGradeBar()
    {
        currentProgress += ProgressPerBall;
        ShowProgress();
    }

    protected override void Wake() => CreateBalls(ball => ball.SetGradeBarController(this));

    protected override void Update()
    {
        if (App.Pointer.WentDown)
        {
            Launch(_currentGlowBallIdx++, App.Pointer.Position);
        }
    }
}
