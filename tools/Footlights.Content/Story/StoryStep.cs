using Footlights.Content.Pipeline;
using Footlights.Content.Story.Checks;
using Footlights.Content.Story.Rows;
using Footlights.Content.Tables;

namespace Footlights.Content.Story;

/// <summary>Compiles each screenplay into a section of the story table, and checks what came of it.</summary>
public sealed class StoryStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var file in build.Files("story", "*.txt"))
        {
            // Of a section with errors, its first row may be missing, which the chapter table names by the file's name.
            var problems = build.Problems.Count;
            if (!build.Attempt(() => AddSection(build, file)) || build.Problems.Count > problems)
            {
                build.MarkUnbuilt(StoryRow.Table, Path.GetFileNameWithoutExtension(file));
            }
        }
    }

    private static void AddSection(ContentBuild build, string file)
    {
        List<StoryRow> rows = [.. new SectionCompiler(build, file).Compile()];
        foreach (var (line, reason) in SectionCheck.Faults(rows))
        {
            build.Report(file, line, reason);
        }

        build.AddRows(StoryRow.Table, rows.Select(row => Row.Of(file, row.Line, row)));
    }
}
