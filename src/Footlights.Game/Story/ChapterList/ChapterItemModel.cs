namespace Footlights.Game.Story.ChapterList;

/// <summary>What the list knows of one section.</summary>
/// <param name="id">The section's order number.</param>
/// <param name="Update">1 once it is released.</param>
/// <param name="IsComplete">Whether it has been read or passed.</param>
/// <param name="UnReadChapter">Whether it is the next one to play.</param>
/// <param name="Count">The number of sections in the list.</param>
public sealed record ChapterItemModel(int id, int Update, bool IsComplete, bool UnReadChapter, int Count);
