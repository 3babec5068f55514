namespace Footlights.Game.Story.Flow;

public sealed class StoryModel
{
    /// <summary>The rows whose favour the section now playing has earned. Every entry counts, also a repeated one.</summary>
    public List<string> ChangeFeelIds { get; } = [];
}
