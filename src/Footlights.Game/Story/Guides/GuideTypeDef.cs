namespace Footlights.Game.Story.Guides;

/// <summary>The hints that are shown until the player has dismissed them once.</summary>
public enum GuideTypeDef
{
    Smear = 0,
    VerticalComic = 1,
    StoryBBQ2Cook = 2,
    StoryBBQ2Finished = 3,
}
