namespace Footlights.Game.Story.Results;

/// <summary>What three onlookers say while a section is graded.</summary>
public sealed class CommentTableItem
{
    /// <summary>The section's id.</summary>
    public required string CommentId;

    public string Star1 = "";
    public string Star2 = "";
    public string Star3 = "";
}
