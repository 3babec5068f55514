namespace Footlights.Game.Story.Script;

/// <summary>The side of a slide: left to right enters from the left, and also leaves to the left.</summary>
public enum StoryAnimArg1Def
{
    LeftToRight = 0,
    RightToLeft = 1,
}
