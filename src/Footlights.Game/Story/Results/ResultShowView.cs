using Footlights.Game.Story.Results.Widgets;

namespace Footlights.Game.Story.Results;

/// <summary>The five seconds of a grading: comments slide in, their glow fills the bar, and a photo is taken.</summary>
public sealed class ResultShowView : ViewBase
{
    private const float SlideDistance = 300;
    private const float FillSeconds = 2;
    private const float PoseSeconds = 1.5f;
    private const int BallsInAFullBar = 20;

    public Transform Comment1 = null!;
    public Transform Comment2 = null!;
    public Transform Comment3 = null!;
    public Text Text1 = null!;
    public Text Text2 = null!;
    public Text Text3 = null!;
    public GradeBar Bar = null!;
    public SkeletonGraphic Lady = null!;
    public SceneObject LadyPhoto = null!;
    public SceneObject Comment = null!;

    /// <summary>The backdrop, and its likeness in the photo.</summary>
    public Image[] Scenery = [];

    /// <summary>How far the bar is to fill.</summary>
    public float Percent;

    private int _currentGlowBallIdx;
    private bool IsPlaying = true;
    private Sequence? _show;

    public event Action? ShowResultPageEvent;

    /// <summary>Halfway through the photo's pose: time enough to make the pictures of the page that follows.</summary>
    public event Action? ResultPageNearEvent;

    public void IncrementGradeBar() => Bar.ShowProgress();

    // A lead's message can be opened over the show, and the verdict would then take the chat's place.
    public override void OnPause()
    {
        base.OnPause();
        _show?.Pause();
    }

    public override void OnResume()
    {
        base.OnResume();
        _show?.Play();
    }

    protected override void Wake() => Bar.CreateBalls(ball => ball.SetResultShowView(this));

    protected override void Start()
    {
        ShowPhoto(false);
        _show = new Sequence(this)
            .Append(SlideIn(Comment1, -SlideDistance, 0.6f))
            .Join(SlideIn(Comment2, SlideDistance, 0.68f))
            .Join(SlideIn(Comment3, SlideDistance, 0.72f))
            .Join(Tweens.Value(this, () => Bar.currentProgress, now => Bar.currentProgress = now, Percent, FillSeconds))
            .AppendCallback(StartPose)
            .AppendInterval(PoseSeconds)
            .AppendCallback(() => ShowPhoto(true))
            .AppendInterval(PoseSeconds / 2)
            .AppendCallback(() => ResultPageNearEvent?.Invoke())
            .AppendInterval(PoseSeconds / 2)
            .AppendCallback(() => ShowResultPageEvent?.Invoke());
    }

    // The same ball sets off again in each frame until the progress moves on, and only then gets away.
    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        var ball = _currentGlowBallIdx;
        _currentGlowBallIdx = (int)(Bar.currentProgress * BallsInAFullBar);
        var source = Bar.currentProgress switch
        {
            < GradeBar.FirstCrown => Comment1,
            < GradeBar.SecondCrown => Comment2,
            > GradeBar.SecondCrown and <= GradeBar.ThirdCrown => Comment3,
            _ => null,
        };
        if (source is not null)
        {
            Bar.Launch(ball, source.WorldPosition);
        }
    }

    // The photo's pictures are made while she poses, so that the frame of its flash does not wait for them.
    private void StartPose()
    {
        IsPlaying = false;
        LadyPhoto.PrepareDrawing().Forget();
    }

    private static Tween SlideIn(Transform box, float offset, float seconds)
    {
        var place = box.X;
        box.X += offset;
        return box.MoveXTo(place, seconds);
    }

    private void ShowPhoto(bool isShown)
    {
        Lady.SetActive(!isShown);
        Comment.SetActive(!isShown);
        LadyPhoto.SetActive(isShown);
    }
}
