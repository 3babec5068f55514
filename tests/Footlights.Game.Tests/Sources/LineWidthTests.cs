/*
 * Holds the repository's own C# sources to the line length in .editorconfig, and tries LineWidth
 * on a small planted tree. Both tests read the limit with Limit and pass it to Over.
 */
namespace Footlights.Game.Tests.Sources;

public sealed class LineWidthTests
{
    /// <summary>
    /// The built content lies two folders below the root of the checkout.
    /// </summary>
    private static readonly string Root = Path.GetFullPath(Path.Combine(Built.Content, "../.."));

    [Fact]
    public void No_line_of_the_csharp_sources_is_longer_than_editorconfig_allows()
    {
        var limit = LineWidth.Limit(Path.Combine(Root, ".editorconfig"));

        var over = LineWidth.Over(Root, limit).ToList();

        Assert.True(
            over.Count == 0, $"Longer than {limit} characters, {over.Count} in all:\n" + string.Join("\n", over));
    }

    [Fact]
    public void A_planted_long_line_is_named_by_file_line_and_length_and_a_chinese_character_counts_one()
    {
        using var folder = new TempFolder();
        // The last section that applies to .cs files wins: 12 replaces the 200 for all files, and
        // the 80 for .md files is passed over.
        File.WriteAllText(
            folder[".editorconfig"],
            "root = true\n\n[*]\nmax_line_length = 200\n\n[*.md]\nmax_line_length = 80\n\n"
                + "[*.cs]\nmax_line_length = 12\n");
        // The first line has exactly 12 characters and is allowed, though it takes 30 bytes in
        // UTF-8; the second has 13.
        Plant(folder["src/A/Wide.cs"], "// 幕起时见，一二三四", "// 幕起时见，一二三四五", "");
        Plant(folder["tests/Deep/Er/Also.cs"], "int x;", "string s = \"abc\";");
        // This line and the next are too long as well, but obj and docs are not searched.
        Plant(folder["tools/obj/Made.cs"], "// made by the build, not ours");
        Plant(folder["docs/Note.cs"], "// beside the sources, not among them");

        var limit = LineWidth.Limit(folder[".editorconfig"]);

        Assert.Equal(12, limit);
        Assert.Equal(
            ["src/A/Wide.cs(2): 13 characters", "tests/Deep/Er/Also.cs(2): 17 characters"],
            LineWidth.Over(folder.Root, limit));
    }

    private static void Plant(string file, params string[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, string.Join("\n", lines));
    }
}
