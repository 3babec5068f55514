/*
 * Names the AnimType numbers of story rows, so renumbering changes their animations.
 */
namespace Footlights.Game.Story.Script;

public enum StoryAnimTypeDef
{
    FadeIn = 1,
    FadeOut = 2,
    MoveIn = 3,
    MoveOut = 4,
    MoveTo = 5,
    ScaleIn = 6,
    Shake = 7,
}
