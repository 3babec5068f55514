using System.Text;
using Footlights.Content.Pipeline;
using SkiaSharp;

namespace Footlights.Content.Checks;

/// <summary>Finds characters in tables, and so in the scripts behind them, that would show as empty boxes.</summary>
public sealed class GlyphCheck : IContentStep
{
    private static readonly string[] Families = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];

    public void Run(ContentBuild build)
    {
        var uses =
            from row in build.Tables.Values.SelectMany(rows => rows)
            from field in row.Fields
            from character in row[field.Key].EnumerateRunes()
            where !character.IsAscii
            select (Row: row, Character: character);

        using var typeface = Families.Select(SKFontManager.Default.MatchFamily).FirstOrDefault(IsInstalled);
        using var font = new SKFont(typeface);
        foreach (var (row, character) in uses.Where(use => !font.ContainsGlyph(use.Character.Value)))
        {
            if (typeface is null)
            {
                throw new ContentException(row.File, row.Line, $"no Chinese font is installed: get {Families[0]}");
            }

            build.Report(row.File, row.Line, $"{typeface.FamilyName} lacks {Describe(character)}");
        }
    }

    private static bool IsInstalled(SKTypeface? typeface) => typeface is { GlyphCount: > 0 };

    private static string Describe(Rune character) => $"\"{character}\" (U+{character.Value:X4})";
}
