/*
 * Names the page that ShowLevelStartCommand opens for a graded section.
 */
namespace Footlights.Game.Story.Levels;

public static class LevelStartCommonConstants
{
    public const string LEVEL_START = LevelStartView.NAME;
}
