using System.Globalization;

namespace Footlights.Driver.Monkey;

/// <summary>Picks gestures at random, mostly on what can really be touched, sometimes anywhere.</summary>
internal sealed class Mischief(Random random)
{
    private const int Width = 750;
    private const int Height = 1334;

    public Gesture Next(Sight sight)
    {
        var target = sight.Targets is [] ? null : sight.Targets[random.Next(sight.Targets.Length)];
        var roll = random.Next(100);
        return roll switch
        {
            < 50 when target is { } aim => new($"tap {Label(aim)}", Tap(aim.X, aim.Y)),
            < 56 when target is { } aim => new($"double-tap {Label(aim)}", Tap(aim.X, aim.Y), Tap(aim.X, aim.Y)),
            < 66 => Anywhere(),
            < 74 => Drag(target),
            < 76 when target is { } aim => Hold(aim),
            < 77 => Wheel(target),
            < 92 => new("wait", Wait(0.1 + random.NextDouble())),
            < 95 => new("wait long", Wait(2 + random.Next(6))),
            < 97 => new("pause", "pause", Format($"skip {Away(random)}"), "resume"),
            < 99 => Network(),
            < 100 when random.Next(2) == 0 => Gesture.Restart,
            _ => Anywhere(),
        };
    }

    /// <summary>Seconds away from the game: mostly a while, sometimes days, across midnights and refills.</summary>
    public static int Away(Random random) => random.Next(1, random.Next(4) == 0 ? 3 * 86400 : 7200);

    private Gesture Anywhere()
    {
        var (x, y) = (random.Next(Width), random.Next(Height));
        return new("tap anywhere", Tap(x, y));
    }

    /// <summary>A swipe, often from something that can be touched, such as a list or a scratch card.</summary>
    private Gesture Drag(Target? from)
    {
        var (x1, y1) = from is { } start ? (start.X, start.Y) : (random.Next(Width), random.Next(Height));
        var (x2, y2) = (random.Next(Width), random.Next(Height));
        return new("drag", Format($"drag {x1} {y1} {x2} {y2}"));
    }

    /// <summary>A finger that stays down while time passes, and may find another page under it when it lifts.</summary>
    private Gesture Hold(Target target) =>
        new(
            $"hold {Label(target)}",
            Format($"press {target.X} {target.Y}"),
            Wait(0.2 + random.NextDouble() * 2),
            "release");

    private Gesture Wheel(Target? over)
    {
        var (x, y) = over is { } aim ? (aim.X, aim.Y) : (random.Next(Width), random.Next(Height));
        return new("wheel", Format($"wheel {x} {y} {random.Next(-5, 6)}"));
    }

    /// <summary>
    /// Cuts the network, brings it back, or holds its answers back, so that they land on another page.
    /// </summary>
    private Gesture Network() => random.Next(4) switch
    {
        0 => new("go offline", "offline"),
        1 => new("go online", "online"),
        2 => new("slow network", Format($"lag {0.5 + random.Next(5) * 0.5}")),
        _ => new("fast network", "lag 0"),
    };

    private static string Label(Target target) =>
        target.Text is "" ? target.Name : $"{target.Name} '{target.Text.ReplaceLineEndings(" / ")}'";

    private static string Tap(int x, int y) => Format($"tap {x} {y}");

    private static string Wait(double seconds) => Format($"wait {seconds:0.00}");

    private static string Format(FormattableString command) => command.ToString(CultureInfo.InvariantCulture);
}
