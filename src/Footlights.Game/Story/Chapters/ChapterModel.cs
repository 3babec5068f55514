/*
 * Pairs a chapter's number with its name, compared by value.
 */
namespace Footlights.Game.Story.Chapters;

public sealed record ChapterModel(int Id, string Name);
