namespace Footlights.Game.Story.ChapterList;

/// <summary>The list's entries, and the looks that its template supplies for them. Arrays go by table row.</summary>
public sealed class ChapterListParams
{
    public List<ChapterItemModel> Data { get; } = [];

    /// <summary>The picture of any section that is not released.</summary>
    public required Sprite ChapterDefault { get; init; }

    public required Sprite[] ChapterUnLock { get; init; }
    public required (string Place, string Title)[] ChapterDescribe { get; init; }

    /// <summary>
    /// The plate under a section's name: one for a section that can be played, and one for any other.
    /// </summary>
    public required (Box Open, Box Closed) ChapterBG { get; init; }
}
