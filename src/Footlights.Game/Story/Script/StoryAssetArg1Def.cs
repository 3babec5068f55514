/*
 * Names the AssetArg1 value that makes an image row a background.
 */
namespace Footlights.Game.Story.Script;

public enum StoryAssetArg1Def
{
    Background = 1,
}
