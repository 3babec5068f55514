using Footlights.Game.Story.Chapters;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>Asks for the scratch card of a section that has been read to its end.</summary>
public sealed class SmearShowEvent(ChapterTableItem? chapterItem)
{
    public const string NAME = NotificationNames.SmearShow;

    public ChapterTableItem ChapterItem { get; } = Guard.NotNull(chapterItem);
}
