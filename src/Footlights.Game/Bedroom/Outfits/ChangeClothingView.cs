/*
 * Holds the outfit page's controls, which ChangeClothingTemplate must fill before
 * ChangeClothingViewMediator's constructor subscribes to the buttons.
 */
namespace Footlights.Game.Bedroom.Outfits;

public sealed class ChangeClothingView : ViewBase
{
    public const string NAME = PageNames.ChangeClothing;

    public Button BtnBack = null!;
    public ClothingPanel PanelClothing = null!;
    public Text LabelClothDesc = null!;
    public Button BtnNext = null!;
    public PlayerAnimationPanel PlayerPanel = null!;
}
