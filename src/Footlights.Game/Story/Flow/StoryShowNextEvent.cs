namespace Footlights.Game.Story.Flow;

/// <summary>Tells the story page to play the batch that starts at a row.</summary>
public sealed record StoryShowNextEvent(string DialogueID)
{
    public const string NAME = "StoryShowNextEvent";
}
