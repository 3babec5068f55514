/*
 * Follows a skewer from tray to dish, in this order.
 */
namespace Footlights.Game.MiniGames.Barbecue;

public enum StoryBBQItemState
{
    ReadyCook = 0,
    Cook = 1,
    Cooked = 2,
    Finished = 3,
}
