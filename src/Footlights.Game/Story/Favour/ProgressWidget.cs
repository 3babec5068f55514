namespace Footlights.Game.Story.Favour;

/// <summary>Shows a share of its object's picture.</summary>
public sealed class ProgressWidget : Component
{
    public void Init() => SetProgress(0);

    public void SetProgress(float progress) => Object.Get<Image>().FillAmount = progress;
}
