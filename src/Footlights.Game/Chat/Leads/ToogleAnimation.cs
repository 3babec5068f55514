namespace Footlights.Game.Chat.Leads;

/// <summary>The knob of a tab, which slides across when the tab is switched on.</summary>
public sealed class ToogleAnimation : Component
{
    public const float Travel = 70;

    public SceneObject AnimationSceneObject = null!;

    private Tween? _slide;

    public void DoFadeInAnimation(float duration)
    {
        DoFadeOutAnimation();
        _slide = AnimationSceneObject.Transform.MoveXTo(Travel, duration).Eased(Ease.Linear);
    }

    public void DoFadeOutAnimation()
    {
        _slide?.Kill();
        AnimationSceneObject.Transform.X = 0;
    }
}
