/*
 * Holds the success page's controls, assigned by SuccessTemplate. SuccessViewMediator wires the
 * buttons once, and refills the rest at each showing.
 */
using Footlights.Game.Story.Results.Widgets;
using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Story.Results;

public sealed class SuccessView : ViewBase
{
    public Button NextSection = null!;
    public Button ReStartSection = null!;
    public RewardsPanel PanelRewards = null!;
    public Text Score = null!;
    public Image Scenery = null!;
    public SkeletonGraphic Lady = null!;
    public CrownShow Crowns = null!;

    public void ShowCrownResult(int crowns) => Crowns.ShowCrownResult(crowns);
}
