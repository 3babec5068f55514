namespace Footlights.Game.Shell.MainPage;

/// <summary>Home's main button: a little stage, whose curtains part before the chapter list opens.</summary>
internal static class ChaptersEntrance
{
    private const float PartingSeconds = 0.35f;
    private const float PartedWidth = 0.3f;

    /// <summary>Comes last in its page, so that its shield lies over every other button.</summary>
    public static Button Build(SceneObject root, MainPageView view)
    {
        var stage = root.Group(nameof(view.BtnMainMode)).Sized(320, 340).Tappable();
        var opening = stage.Picture("home_stage_scene").At(Anchor.Top, y: 66);
        var left = opening.Picture("home_stage_curtain").At(Anchor.Left).Transform;
        var right = opening.Picture("home_stage_curtain").At(Anchor.Left, opening.Transform.Width).Transform;
        stage.Picture("home_stage_frame");
        stage.Label("剧情", TextStyles.Title with { Tracking = 12 }, Color.White).Band(Anchor.Bottom, 12, 76);

        // While the curtains move, a second tap must not open another page under the chapter list.
        var shield = root.Group("Shield").Stretch().Add<HitArea>().Hidden();
        var parting = new AnimationClip("parting", PartingSeconds)
            .Track(SetCurtains, (0, 1), (PartingSeconds, PartedWidth))
            .Track(raised => shield.SetActive(raised > 0), (0, 1), (PartingSeconds, 0))
            .Event(PartingSeconds, stage.Object.Add<StartChapterAnimationEvent>().StartChapterEvent);
        var rest = new AnimationClip("rest")
            .Track(SetCurtains, (0, 1))
            .Track(_ => shield.SetActive(false), (0, 0));

        view.AnimatorMainMode = stage.Object.Add<Animator>().With(rest).With(parting)
            .When(MainPageView.CLICK, true, rest.Name, parting.Name)
            .When(MainPageView.CLICK, false, parting.Name, rest.Name);
        return view.BtnMainMode = stage;

        void SetCurtains(float width) => (left.Scale, right.Scale) = (new(width, 1), new(-width, 1));
    }
}
