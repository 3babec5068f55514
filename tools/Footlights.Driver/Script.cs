using System.Globalization;
using System.Text.Json;
using Footlights.Driver.Reference;

namespace Footlights.Driver;

/// <summary>Plays commands, one a line; docs/testing.md lists them.</summary>
/// <param name="window">The window's pixels, when the frames are drawn as the window draws them.</param>
internal sealed class Script(Player player, TextWriter output, WindowFrames? window = null)
{
    /// <summary>How long, in game time, a tap by words waits for its target, and how often it looks.</summary>
    private const double Patience = 5;
    private const double Glance = 0.2;

    /// <summary>
    /// Returns the exit code: not zero if a command was not understood, a tap found no target, or a reading stuck.
    /// </summary>
    public int Run(TextReader input)
    {
        while (input.ReadLine()?.Trim() is { } line and not "quit")
        {
            try
            {
                Obey(line);
            }
            catch (Exception error)
                when (error is FormatException or IOException or InvalidOperationException or TimeoutException)
            {
                Console.Error.WriteLine($"{line}: {error.Message}");
                return 1;
            }
        }

        return 0;
    }

    private void Obey(string line)
    {
        var verb = line.Split(' ')[0];
        var rest = line[verb.Length..].Trim();
        Action command = (verb, NumbersIn(rest)) switch
        {
            ("" or ['#', ..], _) => () => { }
            ,
            ("tap", [var x, var y]) => () => player.Tap(new Vector2(x, y)),
            ("tap", _) => () => player.Tap(Locate(player, rest)),
            ("drag", [var x1, var y1, var x2, var y2]) => () => player.Drag(new Vector2(x1, y1), new Vector2(x2, y2)),
            ("press", [var x, var y]) => () => player.Press(new Vector2(x, y)),
            ("move", [var x, var y]) => () => player.Move(new Vector2(x, y)),
            ("release", _) => player.Release,
            ("wheel", [var x, var y, var notches]) => () => player.Wheel(new Vector2(x, y), notches),
            ("type", _) => () => player.Type(rest),
            ("key", _) when Enum.TryParse(rest, out Key key) => () => player.Press(key),
            ("wait", [var seconds]) => () => player.Wait(seconds),
            ("skip", [var seconds]) => () => player.Skip(seconds),
            ("pause" or "resume", _) => () => player.SetPaused(verb == "pause"),
            ("offline" or "online", _) => () => App.Device.IsOnline = verb == "online",
            ("lag", [var seconds]) => () => App.Device.NetworkLag = seconds,
            ("shot", _) when rest.StartsWith("--reference ", StringComparison.Ordinal) =>
                () => SaveReference(rest[12..].Trim()),
            ("shot", _) when window is not null => () => window.Save(rest),
            ("shot", _) => () => File.WriteAllBytes(rest, Screen.Capture(Screen.Bounds).EncodePng()),
            ("read", []) => () => ReadCommand.Read(player, 1),
            ("read", [var option]) when option >= 1 && option == MathF.Floor(option) =>
                () => ReadCommand.Read(player, (int)option),
            ("compare", _) when window is not null => () => Print(Comparison.Run(window, player, rest)),
            ("compare", _) => throw new FormatException("Only a window's frames can be compared: start with --window."),
            ("dump", _) => () => Print(Sight.Take()),
            ("probe", _) => () => Print(Probe.Take()),
            _ => throw new FormatException("No such command."),
        };
        command();
    }

    // At the window's size, or the screen's.
    private void SaveReference(string path)
    {
        using var picture = ReferenceDrawing.Draw(window?.Width ?? Screen.Width, window?.Height ?? Screen.Height);
        PictureFiles.Save(picture, path);
    }

    /// <summary>Lets game time pass until the target is in view, as a player waits for a page to come.</summary>
    private static Vector2 Locate(Player player, string text)
    {
        for (var waited = 0.0; ; waited += Glance)
        {
            var sight = Sight.Take();
            if (sight.Find(text) is { } target)
            {
                return target.Point;
            }

            if (waited >= Patience)
            {
                throw new FormatException($"Nothing like that can be tapped in {Patience} s. {sight}");
            }

            player.Wait(Glance);
        }
    }

    private static float[] NumbersIn(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n))
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : [];
    }

    private void Print<T>(T report) => output.WriteLine(JsonSerializer.Serialize(report, Sight.Json));
}
