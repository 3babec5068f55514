using Footlights.Game.Story.Chapters;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>
/// Tells the scratch page, once it is open, which section has ended. The photo page's init has the same name.
/// </summary>
public sealed class SmearInitEvent(ChapterTableItem? chapterItem)
{
    public const string NAME = "CameraInitEvent";

    public ChapterTableItem ChapterItem { get; } = Guard.NotNull(chapterItem);
}
