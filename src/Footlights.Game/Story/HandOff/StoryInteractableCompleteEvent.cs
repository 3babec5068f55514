namespace Footlights.Game.Story.HandOff;

/// <summary>The notifications, without a body, that resume the story once its page is on top again.</summary>
public static class StoryInteractableCompleteEvent
{
    public const string DRESS = "DRESS";
    public const string FURNITURE = "FURNITURE";
    public const string CHAT = "CHAT";

    /// <summary>Goes on past a hand-off that could not play.</summary>
    public const string SKIPPED = "SKIPPED";
}
