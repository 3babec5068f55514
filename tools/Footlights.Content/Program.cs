/*
 * Matches the command line to one command and returns its result as the exit code: 0 when done, 1
 * when the sources have problems, 2 when no command fits. A build hands back its problems as a
 * list, while a ContentException that ends any command is caught here and printed in the same
 * form.
 */
using System.Globalization;
using Footlights.Content;
using Footlights.Content.Art;
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

try
{
    // An arm fits only its exact number of arguments, save that a sheet takes one path or more. A
    // scale of 0 or "big" fails its guard and falls through to the usage text.
    return args switch
    {
        ["build", "--game", var game] => Build(game, "content", Path.Combine("artifacts", "content")),
        ["build", "--game", var game, var sources, var output] => Build(game, sources, output),
        ["render", var svg, var png] => Render(svg, png, 1),
        ["render", var svg, var png, "--scale", var text]
            when float.TryParse(text, CultureInfo.InvariantCulture, out var scale) && scale > 0
            => Render(svg, png, scale),
        ["sheet", var png, _, ..] => Sheet(png, args[2..]),
        ["icon", var svg, var icns] => Icon(svg, icns),
        _ => Usage(),
    };
}
catch (ContentException exception)
{
    return Report([exception.Problem]);
}

// The game is loaded before the builder runs, so a failure there leaves the output folder
// untouched.
static int Build(string game, string sources, string output) =>
    Report(ContentBuilder.Build(sources, output, GameTables.Load(game)));

static int Render(string svg, string png, float scale)
{
    using var bitmap = Drawing.Load(svg).Render(scale);
    Png.Save(bitmap, png);
    return 0;
}

static int Icon(string svg, string icns)
{
    AppleIcon.Save(Drawing.Load(svg), icns);
    return 0;
}

static int Sheet(string png, string[] paths)
{
    using var bitmap = ContactSheet.Render(paths);
    Png.Save(bitmap, png);
    return 0;
}

static int Report(IReadOnlyList<Problem> problems)
{
    foreach (var problem in problems)
    {
        Console.Error.WriteLine(problem);
    }

    return problems.Count == 0 ? 0 : 1;
}

static int Usage()
{
    Console.Error.WriteLine("""
        usage: build --game GAME.dll [SOURCES OUTPUT]
               render IN.svg OUT.png [--scale S]
               sheet OUT.png FILES-OR-FOLDERS...
               icon IN.svg OUT.icns
        """);
    return 2;
}
