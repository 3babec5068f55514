/*
 * Tells SmearViewMediator.OnExit which page to open when the player quits the card.
 */
namespace Footlights.Game.MiniGames.ScratchCard;

public enum StoryExitDef
{
    ToMain = 0,
    ToChapterSelect = 1,
}
