namespace Footlights.Game.Story.Results.Widgets;

/// <summary>Fills the image on its object up to a share, from 0 to 1.</summary>
public sealed class GradeBarProgressController : Component
{
    public void SetProgress(float progress) => Object.Get<Image>().FillAmount = progress;
}
