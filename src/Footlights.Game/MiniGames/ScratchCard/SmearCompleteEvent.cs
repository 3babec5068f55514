/*
 * Carries the finished section as a notification body; the nullable argument passes a null guard,
 * so ChapterItem is read without a check.
 */
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>Asks for whatever follows this section.</summary>
public sealed class SmearCompleteEvent(ChapterTableItem? chapterItem)
{
    public const string NAME = NotificationNames.SmearComplete;

    public ChapterTableItem ChapterItem { get; } = Guard.NotNull(chapterItem);
}
