using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Footlights.Content.Pipeline;
using SkiaSharp;

namespace Footlights.Content.Art;

/// <summary>
/// The words in a drawing. The build draws them, from a font that must be installed where it runs: one that is missing
/// would be quietly replaced by another, and a character that the font lacks would show as an empty box.
/// </summary>
internal static partial class Lettering
{
    public static void Check(string file, XElement root)
    {
        foreach (var text in root.DescendantsAndSelf().Where(element => element.Name.LocalName == "text"))
        {
            var line = ((IXmlLineInfo)text).LineNumber;
            var family = text.AncestorsAndSelf().Select(FamilyOf).FirstOrDefault(name => name is not null)
                ?? throw new ContentException(file, line, "a text needs a font-family, such as \"Noto Serif CJK SC\"");
            using var typeface = SKFontManager.Default.MatchFamily(family);
            if (typeface is not { GlyphCount: > 0 } || typeface.FamilyName != family)
            {
                throw new ContentException(
                    file, line, $"the font \"{family}\" is not installed: install it, or name another");
            }

            using var font = new SKFont(typeface);
            if (text.Value.EnumerateRunes().Where(character => !Rune.IsWhiteSpace(character))
                .Cast<Rune?>().FirstOrDefault(character => !font.ContainsGlyph(character!.Value.Value)) is { } missing)
            {
                throw new ContentException(file, line, $"{family} lacks \"{missing}\" (U+{missing.Value:X4})");
            }
        }
    }

    /// <summary>The first family that an element names, in an attribute or in its style.</summary>
    private static string? FamilyOf(XElement element)
    {
        var style = StyledFamily().Match(element.Attribute("style")?.Value ?? "");
        var families = element.Attribute("font-family")?.Value ?? (style.Success ? style.Groups[1].Value : null);
        return families?.Split(',')[0].Trim().Trim('"', '\'');
    }

    [GeneratedRegex(@"font-family\s*:\s*([^;]+)")]
    private static partial Regex StyledFamily();
}
