/*
 * Holds the parts of the level start page, which LevelStartTemplate.Build assigns and
 * LevelStartViewMediator then wires and fills.
 */
using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Story.Levels;

public sealed class LevelStartView : ViewBase
{
    public const string NAME = PageNames.LevelStart;

    public Button BtnBack = null!;
    public Image ImgTitle = null!;
    public Text LabelLevelId = null!;
    public Text LabelTitle = null!;
    public Text LabelSummary = null!;
    public Button BtnStart = null!;
    public RewardsPanel PanelRewards = null!;
}
