namespace Footlights.Game.Story.Flow;

public sealed class StoryModel
{
    /// <summary>The rows whose favour has been earned in this section. A repeated entry counts again.</summary>
    public List<string> ChangeFeelIds { get; } = [];
}
