using Footlights.Content.Art;
using Footlights.Content.Audio;
using Footlights.Content.Chat;
using Footlights.Content.Checks;
using Footlights.Content.Pipeline;
using Footlights.Content.Story;
using Footlights.Content.Tables;

namespace Footlights.Content;

/// <summary>Runs the steps that turn the content's sources into what the game loads.</summary>
public static class ContentBuilder
{
    // In order: a step may rely on all that the steps above it have added to the build.
    private static readonly IContentStep[] Steps =
    [
        new AtlasStep(),
        new SkeletonStep(),
        new ClipStep(),
        new ReadTablesStep(),
        new StoryStep(),
        new ChatStep(),
        new CellCheck(),
        new ValueCheck(),
        new ShownTextCheck(),
        new ChapterCheck(),
        new CatalogueCheck(),
        new RowKeyCheck(),
        new ChatWalkCheck(),
        new ReferenceCheck(),
        new GlyphCheck(),
        new WriteTablesStep(),
    ];

    /// <summary>Brings the output folder up to date, and returns all that is wrong with the sources.</summary>
    public static IReadOnlyList<Problem> Build(string sourceFolder, string outputFolder, GameTables game)
    {
        using var output = new OutputFolder(outputFolder);
        var build = new ContentBuild(sourceFolder, output, game);
        foreach (var step in Steps)
        {
            build.Attempt(() => step.Run(build));
        }

        output.Finish();
        return build.Problems;
    }
}
