using System.Diagnostics;
using Footlights.Driver.Bench;
using Footlights.Driver.Road;
using Footlights.Game.Shell;
using Footlights.Hosting;

namespace Footlights.Driver.Reference;

/// <summary>
/// Plays through every page that the tour visits, and a section of the story, in a window of one size, and compares
/// each frame that it looks at with the reference drawing: once a page has settled, in the middle of each motion and
/// after it, and once what opened over a page has closed. Prints a verdict a line, and exits non-zero if any differs.
/// </summary>
internal sealed class PictureWalk
{
    private const double Glance = 0.6;
    private const int StrokeSteps = 20;
    private const int PausesBetweenLooks = 5;

    private static readonly DateTimeOffset Start = new(2026, 6, 21, 9, 0, 0, TimeSpan.Zero);

    private readonly Player _player;
    private readonly Walker _walker;
    private readonly WindowFrames _window;
    private readonly string _results;
    private readonly List<Verdict> _verdicts = [];
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _pauses;

    private PictureWalk(Player player, WindowFrames window, string results)
    {
        (_player, _window, _results) = (player, window, results);
        _walker = new Walker(player) { Looking = Glimpse };
    }

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--window SIZE", "--results D");
        using var window = WindowFrames.Sized(arguments["--window"] ?? $"{Screen.Width}x{Screen.Height}");
        var results = Path.Combine(arguments["--results"] ?? "pictures", $"{window.Width}x{window.Height}");
        var data = Directory.CreateTempSubdirectory("footlights-pictures-");
        try
        {
            PageTour.Prepare(data.FullName);
            using var player = new Player(data.FullName, Start, tick: window.Tick);
            var walk = new PictureWalk(player, window, results);
            walk.Walk();
            return walk.Summarise();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private void Walk()
    {
        _walker.Wait(2);
        Compare("title");
        _walker.GoHome().Wait(6);
        Compare("home");
        foreach (var visit in Visit.All)
        {
            Pay(visit);
        }

        ReadASection();
    }

    /// <summary>Opens a page as the tour does, looks at it, uses it, and goes home again, looking at each step back.</summary>
    private void Pay(Visit visit)
    {
        var way = visit.Opening is null ? visit.Way : visit.Way[..^1];
        foreach (var step in way)
        {
            _walker.Tap(step).Wait(Glance);
        }

        visit.Opening?.Invoke(_walker);
        _walker.WaitForPage(visit.Page).Wait(1);
        Compare("settled");
        Use(visit.Page);
        foreach (var step in visit.Back)
        {
            if (_walker.Wait(Glance).TopPage != PageNames.MainPage)
            {
                _walker.Tap(step).Wait(Glance);
                Compare($"after {step}");
            }
        }

        _walker.WaitForPage(PageNames.MainPage).Wait(1);
    }

    private void Use(string page)
    {
        var (up, down) = (new Vector2(375, 400), new Vector2(375, 1000));
        switch (page)
        {
            case PageNames.Bedroom:
                Stroke(new(600, 1000), new(150, 1000), "panned");
                Stroke(new(150, 1000), new(600, 1000), "panned back");
                break;
            case PageNames.Chapter or PageNames.Chat or PageNames.Contact or PageNames.PlayerDressUp:
                Stroke(down, up, "scrolled");
                Stroke(up, down, "scrolled back");
                break;
            case PageNames.FurnitureGallery:
                Stroke(new(600, 1200), new(150, 1200), "scrolled");
                Stroke(new(150, 1200), new(600, 1200), "scrolled back");
                break;
            case PageNames.Turntable:
                _walker.Tap("BtnSpin");
                for (var look = 0; look < 4; look++)
                {
                    _walker.Frames(20);
                    Compare("turning");
                }

                _walker.Frames(300);
                Compare("turned");
                break;
            case PageNames.Smear:
                _walker.WaitForTarget("ToMainBtn");
                Stroke(new(90, 540), new(660, 540), "rubbed");
                break;
        }
    }

    /// <summary>A section of the story with its comic, played to its card, looked at wherever the reader pauses.</summary>
    private void ReadASection()
    {
        _walker.Tap("BtnMainMode").WaitForPage(PageNames.Chapter).Wait(1);
        _walker.Tap(_walker.Sight.Find(Visit.ComicName) ?? throw new InvalidOperationException($"No comic. {_walker.Sight}"));
        _walker.WaitForPage(PageNames.VerticalComic).Wait(1);
        Compare("settled");
        Stroke(new(375, 1150), new(375, 100), "scrolled");
        Stroke(new(375, 100), new(375, 1150), "scrolled back");
        _walker.ReadComic().ReadStory().ScratchCard();
        Compare("rubbed away");
    }

    /// <summary>A stroke of the finger at its pace, looked at halfway, as it lets go, and once what it moved has rested.</summary>
    private void Stroke(Vector2 from, Vector2 to, string what)
    {
        App.Pointer.Press(Player.Flip(from));
        for (var step = 1; step <= StrokeSteps; step++)
        {
            _player.Frame(Walker.FrameTime);
            App.Pointer.Move(Player.Flip(Vector2.Lerp(from, to, (float)step / StrokeSteps)));
            if (step == StrokeSteps / 2)
            {
                Compare($"{what}, halfway");
            }
        }

        _player.Frame(Walker.FrameTime);
        App.Pointer.Release(Player.Flip(to));
        _walker.Frames(6);
        Compare($"{what}, coasting");
        _walker.Frames(60);
        Compare(what);
    }

    // The story pauses after each line, and its pauses alike would take most of the walk: one in a few is looked at.
    private void Glimpse(string what)
    {
        if (what != "paused" || ++_pauses % PausesBetweenLooks == 0)
        {
            Compare(what);
        }
    }

    private void Compare(string what)
    {
        var name = $"{_verdicts.Count + 1:000} {_walker.TopPage ?? "none"}, {what}";
        var verdict = Comparison.Run(_window, _player, Path.Combine(_results, name));
        _verdicts.Add(verdict);
        Console.WriteLine(verdict);
    }

    private int Summarise()
    {
        var failed = _verdicts.Count(verdict => !verdict.Passes);
        var share = _verdicts.MaxBy(verdict => verdict.Share)!;
        var block = _verdicts.MaxBy(verdict => verdict.WorstShare)!;
        Console.WriteLine(
            $"{_verdicts.Count} frames compared at {_window.Width}x{_window.Height} in {_watch.Elapsed.TotalSeconds:F0} s, {failed} differ. "
            + "The most pixels differ in "
            + $"'{share.State}' ({share.Share:P2}), the most of a block in '{block.State}' ({block.WorstShare:P0}).");
        return failed == 0 ? 0 : 1;
    }
}
