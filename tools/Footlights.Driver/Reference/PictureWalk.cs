using System.Diagnostics;
using Footlights.Driver.Bench;
using Footlights.Driver.Road;
using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;
using Footlights.Hosting;

namespace Footlights.Driver.Reference;

/// <summary>
/// Plays a part of the game in a window of one size, and compares each frame that it looks at with the reference
/// drawing: once a page has settled, in the middle of each motion and after it, once what opened over a page has
/// closed, and at the moments of the story's props and games. Prints a verdict a line, and
/// exits non-zero if any differs.
/// </summary>
internal sealed class PictureWalk
{
    private const double Glance = 0.6;
    private const int StrokeSteps = 20;
    private const int PausesBetweenLooks = 5;

    // A page rises into place in a quarter of a second, a photo's flash fades in less than half: a look this many
    // frames in sees each halfway.
    private const int Midway = 8;

    // From the frame in which the shutter is let go, through the photo's recording, to the first of its flash.
    private const int ShutterFrames = 5;

    /// <summary>What the wheel offers once its free spin is spent: a video, for another.</summary>
    private const string VideoSpin = "看视频，再转一次";

    /// <summary>Across the dress-up page's rail of garments, which hangs along its right.</summary>
    private const float Rail = 604;

    /// <summary>The words of the note that a lead's message brings over the top of the screen.</summary>
    private const string LeadsNote = "发来一条消息";

    // Their prices, 120, 90, 100 and 80, come to more than the 335 diamonds of the tour's save just at the last.
    private static readonly (string Tab, string Name)[] Garments =
        [("连衣裙", "大幕红丝绒"), ("连衣裙", "玉兰旗袍"), ("发型", "簪花盘发"), ("发型", "草帽双辫")];

    // Where a unit is more than one pixel, the reference drawing, which decodes every file afresh, takes four times the
    // time, and the walk looks there for faults of one unit, which show against the frame's own redraws. Each moment
    // is still compared with the reference at the other sizes.
    private const int ReferenceEveryAtLargeScales = 4;

    private static readonly DateTimeOffset Start = new(2026, 6, 21, 9, 0, 0, TimeSpan.Zero);

    private readonly Player _player;
    private readonly Walker _walker;
    private readonly WindowFrames _window;
    private readonly string _results;
    private readonly List<FrameVerdict> _verdicts = [];
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _pauses;

    private PictureWalk(Player player, WindowFrames window, string results)
    {
        (_player, _window, _results) = (player, window, results);
        _walker = new Walker(player) { Looking = Glimpse };
    }

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--window SIZE", "--part NAME", "--results D");
        var part = WalkPart.Named(arguments["--part"] ?? WalkPart.All[0].Name);
        using var window = WindowFrames.Sized(arguments["--window"] ?? $"{Screen.Width}x{Screen.Height}");
        window.ReferenceEvery = ReferenceEvery(window);
        var results = Path.Combine(arguments["--results"] ?? "pictures", $"{window.Width}x{window.Height}", part.Name);
        var data = Directory.CreateTempSubdirectory("footlights-pictures-");
        try
        {
            part.Prepare(data.FullName);
            using var player = new Player(data.FullName, Start, tick: window.Tick);
            var walk = new PictureWalk(player, window, results);
            part.Walk(walk);
            return walk.Summarise(part.Name);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Every page that the tour visits, and the popup of a price that the diamonds do not reach.</summary>
    public void Pages()
    {
        _walker.Wait(2);
        Compare("title");
        _walker.GoHome().Wait(6);
        Compare("home");
        Reshape();
        foreach (var visit in Visit.All)
        {
            Pay(visit);
        }

        RefuseAPrice();
    }

    /// <summary>
    /// Sections from the first on: stories read to their cards and graded ones played, looked at as they go.
    /// </summary>
    /// <param name="waitingFirst">Whether the title page first waits for a server that does not answer.</param>
    /// <param name="spinning">Whether home's wheel is spun first, and its video watched.</param>
    public void Story(string first, int sections, bool waitingFirst, bool spinning)
    {
        if (waitingFirst)
        {
            AwaitASilentServer();
        }

        _walker.GoHome();
        _walker.WaitForTarget(LeadsNote);
        _walker.Wait(1);
        Compare("a lead's message");
        _walker.WaitFor(sight => sight.Find(LeadsNote) is null, "the note to go");
        if (spinning)
        {
            WatchTheWheelsVideo();
        }

        _walker.Tap("BtnMainMode").WaitForPage(PageNames.Chapter);
        var chapters = ChapterTable.Loaded;
        foreach (var section in chapters.Rows!.Skip(chapters.GetSectionIndex(first)).Take(sections))
        {
            // The last section of a chapter leads back to the list.
            if (_walker.TopPage == PageNames.Chapter)
            {
                _walker.Wait(1);
                Compare("settled");
                _walker.TapSection(chapters, section.ID);
            }

            _walker.WaitFor(sight => sight.Pages[^1] is not PageNames.Chapter, $"the section {section.ID}").Wait(1);
            Compare($"{section.ID} begun");
            if (section.LevelType == ChapterTableItem.LevelTypeDef.STORY)
            {
                Read();
            }
            else
            {
                Grade();
            }
        }
    }

    /// <summary>
    /// The window made as wide as it is tall, which letterboxes the phone's shape at its sides, then uncovered, then
    /// given its own size again: each time the game draws it whole, and it shows what was drawn.
    /// </summary>
    private void Reshape()
    {
        var (width, height) = (_window.Width, _window.Height);
        _window.Resize(height, height);
        Compare("in a wide window");
        _walker.Frames(Midway);
        Compare("in a wide window, later");
        _window.Uncover();
        Compare("uncovered");
        _window.Resize(width, height);
        Compare("in its own size again");
    }

    /// <summary>The wheel spun for free, and then its video, which a player watches for another spin, closed.</summary>
    private void WatchTheWheelsVideo()
    {
        _walker.Tap("BtnTurntable").WaitForPage(PageNames.Turntable).Tap("BtnSpin").Frames(300).Tap("收下")
            .Tap(VideoSpin).Frames(Midway);
        Compare("the video, midway");
        _walker.Wait(1.5);
        Compare("the video");
        _walker.Wait(2);
        Compare("the video's next line");
        _walker.Tap("BtnCloseVideo").Wait(Glance);
        Compare("after BtnCloseVideo");
        GoHome(["BtnBack"]);
    }

    /// <summary>The overlay that holds taps while the server is silent, and the toast that follows it.</summary>
    private void AwaitASilentServer()
    {
        App.Device.NetworkLag = 60;
        _walker.Wait(4.5);
        Compare("waiting");
        _walker.WaitFor(sight => sight.Shows("网络连接错误"), "the toast").Wait(0.5);
        Compare("a toast");
        App.Device.NetworkLag = 0;
        _walker.WaitFor(sight => !sight.Shows("网络连接错误"), "the toast to go");
    }

    /// <summary>A comic, if the section has one, the story with its props and games, and the card.</summary>
    private void Read()
    {
        if (_walker.TopPage == PageNames.VerticalComic)
        {
            Stroke(new(375, 1150), new(375, 100), "scrolled");
            Stroke(new(375, 100), new(375, 1150), "scrolled back");
            _walker.ReadComic();
        }

        _walker.ReadStory().WaitForPage(PageNames.Smear).WaitForTarget("ToMainBtn");
        Stroke(new(90, 440), new(660, 440), "rubbed");
        _walker.ScratchCard();
        Compare("rubbed away");
        _walker.Tap(StoryReading.EndButton);
    }

    /// <summary>A graded section played to its verdict, looked at once each of its pages has settled.</summary>
    private void Grade()
    {
        _walker.WaitForPage(PageNames.LevelStart).Tap("BtnStart").WaitForPage(PageNames.ChangeClothing).Wait(1);
        Compare("settled");
        _walker.Tap(MainRoad.BestOutfit).Wait(0.5);
        Compare("chosen");
        _walker.Tap("BtnNext").Wait(1);
        Compare("grading");
        _walker.Wait(2.7);
        Compare("graded");
        _walker.WaitFor(sight => sight.Pages[^1] is PageNames.Success, "the verdict").Wait(2.6);
        Compare("settled");
        _walker.Tap("NextSection");
    }

    /// <summary>
    /// Opens a page as the tour does, looks at it, uses it, and goes home again, looking at each step back.
    /// </summary>
    private void Pay(Visit visit)
    {
        var way = visit.Opening is null ? visit.Way : visit.Way[..^1];
        foreach (var step in way)
        {
            _walker.Tap(step).Frames(Midway);
            Compare($"after {step}, midway");
            _walker.Wait(Glance);
        }

        visit.Opening?.Invoke(_walker);
        _walker.WaitForPage(visit.Page).Wait(1);
        Compare("settled");
        Use(visit.Page);
        GoHome(visit.Back);
    }

    /// <summary>Spends the diamonds on garments until one is priced beyond what is left, and asks for it.</summary>
    private void RefuseAPrice()
    {
        _walker.Tap("BtnPlayerDressUp").WaitForPage(PageNames.PlayerDressUp).Wait(1);
        foreach (var (tab, garment) in Garments)
        {
            _walker.Tap(tab).Wait(Glance);
            Choose(garment);
            _walker.Frames(Midway);
            Compare($"{garment} priced, midway");
            _walker.WaitForPage(PageNames.UnlockPaymentItem).Wait(Glance);
            Compare($"{garment} priced");
            _walker.Tap("BtnPurchase")
                .WaitFor(sight => sight.Pages[^1] != PageNames.UnlockPaymentItem, "the purchase")
                .Wait(1);
        }

        _walker.WaitForPage(PageNames.NotEnoughDiamond);
        Compare("settled");
        _walker.Tap("知道了").Wait(Glance);
        Compare("after 知道了");
        GoHome(["再想想", "BtnBack", "BtnBack"]);
    }

    /// <summary>Scrolls the list in view until a row is in reach, and taps it.</summary>
    private void Choose(string row)
    {
        for (var drags = 0; _walker.Sight.Find(row) is null; drags++)
        {
            if (drags == 8)
            {
                throw new InvalidOperationException($"No '{row}' on the list. {_walker.Sight}");
            }

            _walker.Drag(new(Rail, 900), new(Rail, 450)).Wait(1);
        }

        _walker.Tap(row);
    }

    private void GoHome(string[] back)
    {
        foreach (var step in back)
        {
            if (_walker.Wait(Glance).TopPage != PageNames.MainPage)
            {
                _walker.Tap(step).Frames(Midway);
                Compare($"after {step}, midway");
                _walker.Wait(Glance);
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
            case PageNames.Chapter or PageNames.Chat or PageNames.Contact:
                Stroke(down, up, "scrolled");
                Stroke(up, down, "scrolled back");
                break;
            case PageNames.PlayerDressUp:
                Stroke(down with { X = Rail }, up with { X = Rail }, "scrolled");
                Stroke(up with { X = Rail }, down with { X = Rail }, "scrolled back");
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

    /// <summary>
    /// A stroke of the finger at its pace, looked at halfway, as it lets go, and once what it moved has rested.
    /// </summary>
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

        // The photo is recorded a frame or two after the shutter is let go, and its flash then lights the print.
        if (what == "opened" && IsAtACamera())
        {
            var frame = 0;
            _window.Watch(() => App.Pointer.WentUp, ShutterFrames, pictures => Record(Comparison.Of(
                pictures, PathOf($"the shutter let go, frame {++frame}"))));
        }
        else if (what == "photo taken")
        {
            _walker.Frames(Midway);
            Compare("the flash fading");
        }
    }

    private bool IsAtACamera() =>
        _walker.TopPage == PageNames.Camera || _walker.Sight.Find("BtnScreenshot") is not null;

    private void Compare(string what) => Record(Comparison.Run(_window, _player, PathOf(what)));

    private string PathOf(string what) =>
        Path.Combine(_results, $"{_verdicts.Count + 1:000} {_walker.TopPage ?? "none"}, {what}");

    private static int ReferenceEvery(WindowFrames window) =>
        Viewport.Fit(window.Width, window.Height).Scale > 1 ? ReferenceEveryAtLargeScales : 1;

    private void Record(FrameVerdict verdict)
    {
        _verdicts.Add(verdict);
        Console.WriteLine(verdict);
    }

    private int Summarise(string part)
    {
        var failed = _verdicts.Count(verdict => !verdict.Passes);
        var stale = _verdicts.Select(verdict => verdict.Redrawn).MaxBy(verdict => verdict.LargestGap)!;
        var fresh = _verdicts.Select(verdict => verdict.Fresh).MaxBy(verdict => verdict.LargestGap)!;
        var referenced = _verdicts.Select(verdict => verdict.Referenced).OfType<Verdict>().ToList();
        var share = referenced.MaxBy(verdict => verdict.Share)!;
        var block = referenced.MaxBy(verdict => verdict.WorstShare)!;
        var gap = referenced.MaxBy(verdict => verdict.LargestGap)!;
        var text = referenced.MaxBy(verdict => verdict.TextShare)!;
        var texts = text.Text is null
            ? "no text's pixels."
            : $"the most of a text in '{text.State}' (“{text.Text}”, {text.TextShare:P1}).";
        Console.WriteLine(
            $"{_verdicts.Count} frames of the {part} compared at {_window.Width}x{_window.Height} "
            + $"in {_watch.Elapsed.TotalSeconds:F0} s, {referenced.Count} of them with the reference drawing, "
            + $"{failed} differ. "
            + $"From its whole redraw, the largest gap in '{stale.State}' ({stale.LargestGap}); "
            + $"from its fresh redraw, in '{fresh.State}' ({fresh.LargestGap}). "
            + $"From the reference drawing, the most pixels differ in '{share.State}' ({share.Share:P2}), "
            + $"the most of a block in '{block.State}' ({block.WorstShare:P0}), "
            + $"the largest gap in '{gap.State}' ({gap.LargestGap}), "
            + texts);
        return failed == 0 ? 0 : 1;
    }
}
