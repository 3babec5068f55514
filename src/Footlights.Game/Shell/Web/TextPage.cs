namespace Footlights.Game.Shell.Web;

/// <summary>
/// Plain text that scrolls under its first line, which is the title. A paragraph of several
/// lines opens with its heading.
/// </summary>
public sealed class TextPage : IWebPage
{
    public void Open(SceneObject root, string document, WebView host)
    {
        var parts = document.ReplaceLineEndings("\n").Split('\n', 2, StringSplitOptions.TrimEntries);
        root.Label(parts[0], TextStyles.Title).Band(Anchor.Top, 40, 56, sides: 48).OneLine();
        root.Divider().At(Anchor.Top, y: 102);

        var column = root.Column("Paragraphs", spacing: 28, new Insets(0, 20)).Stretch(40, 140, 40, 12);
        foreach (var paragraph in parts.Skip(1).SelectMany(body => body.Split("\n\n")))
        {
            var lines = paragraph.Split('\n', 2);
            var section = column.Content.Group("Paragraph");
            section.Add(new VerticalLayout { Spacing = 6, FillsWidth = true });
            if (lines.Length == 2)
            {
                section.Label(lines[0], TextStyles.Strong, Palette.Berry).Aligned(Anchor.TopLeft);
            }

            section.Label(lines[^1], TextStyles.Body with { Size = 28, Leading = 1.7f }).Aligned(Anchor.TopLeft);
        }
    }
}
