/*
 * Repeats ChangeClothingView.NAME as the constant by which ShowChangeClothingCommand opens the
 * outfit page.
 */
namespace Footlights.Game.Bedroom.Outfits;

public static class ChangeClothingCommonConstants
{
    public const string CHANGE_CLOTHING = ChangeClothingView.NAME;
}
