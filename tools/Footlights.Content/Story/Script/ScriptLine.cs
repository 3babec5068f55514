using Footlights.Content.Pipeline;

namespace Footlights.Content.Story.Script;

/// <summary>A line of a screenplay, with the lines indented under it.</summary>
public sealed record ScriptLine(string File, int Number, string Text)
{
    private const int IndentWidth = 4;

    public List<ScriptLine> Branch { get; } = [];

    public bool IsOption => Text.StartsWith('*');

    public bool IsRejoin => Text.StartsWith('>');

    /// <summary>The words of an option or of a way back, after its mark.</summary>
    public string Label => Text[1..].Trim();

    /// <summary>Reads a screenplay's outermost lines, leaving out blank lines and comments.</summary>
    public static List<ScriptLine> Read(string file)
    {
        List<List<ScriptLine>> open = [[]];
        foreach (var (index, text) in System.IO.File.ReadLines(file).Index())
        {
            var line = new ScriptLine(file, index + 1, text.Trim());
            if (line.Text == "" || line.Text.StartsWith("//", StringComparison.Ordinal))
            {
                continue;
            }

            var (depth, stray) = Math.DivRem(text.Length - text.TrimStart().Length, IndentWidth);
            if (stray != 0 || depth >= open.Count)
            {
                throw line.Error($"indent only the lines under an option, by {IndentWidth} spaces");
            }

            open.RemoveRange(depth + 1, open.Count - depth - 1);
            open[depth].Add(line);
            if (line.IsOption)
            {
                open.Add(line.Branch);
            }
        }

        return open[0];
    }

    public ContentException Error(string reason) => new(File, Number, reason);
}
