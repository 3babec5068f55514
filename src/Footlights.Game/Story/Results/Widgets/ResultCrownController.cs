namespace Footlights.Game.Story.Results.Widgets;

/// <summary>A crown show that runs by itself.</summary>
public sealed class ResultCrownController : CrownShow
{
    public int numOfCrowns;

    protected override void Start() => ShowCrownResult(numOfCrowns);
}
