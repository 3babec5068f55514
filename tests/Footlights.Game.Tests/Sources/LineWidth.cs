using System.Globalization;

namespace Footlights.Game.Tests.Sources;

/// <summary>
/// The longest line that .editorconfig allows the C# sources, which the formatter does not keep, and the lines that are
/// longer. A character counts one, whatever its width on screen or its bytes in the file.
/// </summary>
public static class LineWidth
{
    public static readonly string[] Folders = ["src", "tools", "tests"];

    /// <summary>
    /// The <c>max_line_length</c> of the last section for all files or .cs files, as an editor reads it.
    /// </summary>
    public static int Limit(string editorConfig)
    {
        int? limit = null;
        var applies = false;
        foreach (var raw in File.ReadLines(editorConfig))
        {
            var line = raw.Trim();
            if (line.StartsWith('['))
            {
                applies = line is "[*]" or "[*.cs]";
                continue;
            }

            var parts = line.Split('=', 2, StringSplitOptions.TrimEntries);
            if (applies && parts is ["max_line_length", var value])
                limit = int.Parse(value, CultureInfo.InvariantCulture);
        }

        return limit ?? throw new InvalidDataException($"{editorConfig} sets no max_line_length for *.cs.");
    }

    /// <summary>
    /// Each line of a .cs file in the folders that is longer than the limit, as "file(line): length".
    /// </summary>
    public static IEnumerable<string> Over(string root, int limit) =>
        from folder in Folders
        where Directory.Exists(Path.Combine(root, folder))
        from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
        let relative = Path.GetRelativePath(root, file).Replace('\\', '/')
        where !relative.Split('/').Any(part => part is "bin" or "obj")
        from numbered in File.ReadLines(file).Select((text, index) => (text, number: index + 1))
        let length = numbered.text.EnumerateRunes().Count()
        where length > limit
        orderby relative, numbered.number
        select $"{relative}({numbered.number}): {length} characters";
}
