using System.Text;
using Footlights.Content.Pipeline;
using SkiaSharp;

namespace Footlights.Content.Checks;

/// <summary>Finds characters in tables, and so in the scripts behind them, that would show as empty boxes.</summary>
public sealed class GlyphCheck : IContentStep
{
    private static readonly string[] Families = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];

    /// <summary>
    /// The first of the game's Chinese families that is installed here, which its texts take; or none.
    /// </summary>
    public static string? InstalledFamily => Families.FirstOrDefault(IsInstalled);

    public void Run(ContentBuild build)
    {
        var uses =
            from row in build.Tables.Values.SelectMany(rows => rows)
            from field in row.Fields
            from character in row[field.Key].EnumerateRunes()
            where !character.IsAscii
            select (Row: row, Column: field.Key, Character: character);

        var family = InstalledFamily;
        using var typeface = family is null ? null : SKFontManager.Default.MatchFamily(family);
        using var font = new SKFont(typeface);
        foreach (var (row, column, character) in uses.Where(use => !font.ContainsGlyph(use.Character.Value)))
        {
            if (family is null)
            {
                throw new ContentException(
                    row.File, row.LineOf(column), $"no Chinese font is installed: get {Families[0]}");
            }

            build.Report(row.File, row.LineOf(column), $"{column}: {family} lacks {Describe(character)}");
        }
    }

    // A family that is not installed can be answered with the system's default face, as on macOS.
    private static bool IsInstalled(string family)
    {
        using var typeface = SKFontManager.Default.MatchFamily(family);
        return typeface is { GlyphCount: > 0 } && typeface.FamilyName == family;
    }

    private static string Describe(Rune character) => $"\"{character}\" (U+{character.Value:X4})";
}
