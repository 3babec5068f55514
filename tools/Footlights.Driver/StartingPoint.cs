using Footlights.Hosting;

namespace Footlights.Driver;

/// <summary>The option <c>--at SECTION</c>: a save in which every section before that one is complete.</summary>
internal static class StartingPoint
{
    public static void Prepare(Arguments arguments)
    {
        if (arguments["--at"] is not { } section)
        {
            return;
        }

        // Never the player's own save, which the default data folder holds.
        var dataFolder = arguments["--data-dir"]
            ?? throw new StartupException("--at SECTION writes a save: give it a folder of its own with --data-dir D.");
        try
        {
            PreparedSave.SavedAt(dataFolder, arguments["--content-dir"] ?? Built.Content, section);
        }
        catch (ArgumentException problem)
        {
            throw new StartupException(problem.Message);
        }
    }
}
