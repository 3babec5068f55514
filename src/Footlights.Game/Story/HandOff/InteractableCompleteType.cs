/*
 * Names the kind of page from which a prop hands back.
 */
namespace Footlights.Game.Story.HandOff;

public enum InteractableCompleteType
{
    Dress = 0,
    Furniture = 1,
    Chat = 2,
}
