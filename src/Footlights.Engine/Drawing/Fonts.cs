using SkiaSharp;

namespace Footlights.Engine.Drawing;

public enum Face
{
    Sans,
    Bold,
    Serif,
}

/// <summary>The system's Chinese typefaces.</summary>
public static class Fonts
{
    private static readonly string[] SansFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    private static readonly string[] SerifFamilies = ["Noto Serif CJK SC", "Songti SC", "SimSun", .. SansFamilies];

    private static readonly Lazy<SKTypeface[]> Faces = new(() =>
    [
        Find(SansFamilies, SKFontStyle.Normal),
        Find(SansFamilies, SKFontStyle.Bold),
        Find(SerifFamilies, SKFontStyle.Bold),
    ]);

    // Room for every face and size that the game's texts use, so that it is not grown in a frame: its code for growing
    // is generic over a key of ours, which the framework has not compiled ahead.
    private static readonly Dictionary<(Face, float), SKFont> Sized = new(256);

    /// <summary>Finds the typefaces; any thread may do so ahead of need.</summary>
    /// <exception cref="StartupException">The system has no Chinese font.</exception>
    public static void Load() => _ = Faces.Value;

    internal static SKFont Get(Face face, float size)
    {
        if (!Sized.TryGetValue((face, size), out var font))
        {
            Sized[(face, size)] = font = new SKFont(Faces.Value[(int)face], size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
        }

        return font;
    }

    private static SKTypeface Find(string[] families, SKFontStyle style) => FontFile.Streamed(families
        .Select(family => Installed(family, style))
        .Concat(Fallback(style))
        .FirstOrDefault(face => face is not null && HasChinese(face))
        ?? throw new StartupException($"No Chinese font was found. {HowToInstallOne}") { Notice = "电脑里没有中文字体。" });

    private static string HowToInstallOne =>
        OperatingSystem.IsWindows() ? "Add the language Chinese (Simplified) in Settings: it brings Microsoft YaHei."
        : OperatingSystem.IsMacOS() ? "Install one, such as Homebrew's: brew install --cask font-noto-sans-cjk-sc"
        : "Install one, such as the package fonts-noto-cjk.";

    // A family that is not installed can be answered with the system's default face, as on macOS.
    private static SKTypeface? Installed(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(family, style) is { } face && face.FamilyName == family ? face : null;

    private static IEnumerable<SKTypeface?> Fallback(SKFontStyle style)
    {
        yield return SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans"], '见');
    }

    private static bool HasChinese(SKTypeface face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph('见');
    }
}
