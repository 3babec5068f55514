using Footlights.Game.Story.Chapters;

namespace Footlights.Driver.Road;

/// <summary>Finds a section on the chapter list, wherever the list stands, and taps it.</summary>
public static class ChapterListing
{
    private const int MostScrolls = 12;
    private static readonly Vector2 Top = new(375, 400);
    private static readonly Vector2 Bottom = new(375, 1000);

    /// <summary>Scrolls the list until the section is in reach, and taps it.</summary>
    public static T TapSection<T>(this T game, ChapterTable chapters, string section) where T : IDriver<T>
    {
        var rows = chapters.Rows ?? [];
        var wanted = chapters.GetSectionIndex(section);
        if (wanted < 0)
        {
            throw new InvalidOperationException($"The chapter table has no section {section}.");
        }

        var name = rows[wanted].LevelName;
        for (var scrolls = 0; game.Sight.Find(name) is null; scrolls++)
        {
            if (scrolls == MostScrolls)
            {
                throw new InvalidOperationException($"The section {section} is nowhere on the list. {game.Sight}");
            }

            // Later sections stand above earlier ones, so a finger drawn down brings them into view.
            var shown = Array.FindIndex(rows, row => game.Sight.Texts.Contains(row.LevelName));
            _ = wanted > shown ? game.Drag(Top, Bottom) : game.Drag(Bottom, Top);
            game.Wait(1);
        }

        return game.Tap(game.Sight.Find(name)!);
    }
}
