namespace Footlights.Game.Story.Chapters;

/// <summary>A section of the story: a row of the chapter table.</summary>
public sealed class ChapterTableItem
{
    /// <summary>The chapter's number, "_", and the section's number within it.</summary>
    public required string ID;

    /// <summary>The chapter's number.</summary>
    public int ChapterName;

    /// <summary>The chapter's number and name, as the list shows them over each of its sections.</summary>
    public string ChapterTitle = "";

    public string LevelName = "";
    public int OrderNumber;

    /// <summary>1 once the section is released.</summary>
    public int Update;

    /// <summary>One of <see cref="LevelTypeDef"/>.</summary>
    public int LevelType;

    /// <summary>A story section's first row in the script.</summary>
    public string LevelId = "";

    public string Music = "";
    public string SoundEffect = "";

    /// <summary>The template of the comic that comes before the story, if any.</summary>
    public string VerticalComic = "";

    /// <summary>The scratch card that comes after the story.</summary>
    public int SmearID;

    public bool IsReleased => Update == 1;

    /// <summary>The sprite of a released section's playbill.</summary>
    public string Picture => $"section_{ID}";

    public static class LevelTypeDef
    {
        public const int STORY = 1;

        /// <summary>A section that is graded, not read.</summary>
        public const int GAME = 2;
    }
}
