/*
 * Holds the failure page's controls, which FailTemplate assigns before FailViewMediator uses them.
 */
namespace Footlights.Game.Story.Results;

public sealed class FailView : ViewBase
{
    public Button ReStart = null!;
    public Button Back = null!;
    public Text Score = null!;
}
