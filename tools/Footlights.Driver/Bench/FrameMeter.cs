using System.Diagnostics;
using SkiaSharp;

namespace Footlights.Driver.Bench;

/// <summary>
/// Runs each frame as the window does, drawing only what changed into a surface of the screen's size, and times the
/// frames that a window would show.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
    private readonly Viewport _viewport = Viewport.Fit(Screen.Width, Screen.Height);
    private readonly Renderer _renderer = new();
    private readonly Dictionary<string, List<double>> _times = [];
    private readonly Dictionary<string, double> _openings = [];
    private UIManager? _pages;
    private bool _hasDrawn;
    private string? _lastPage;
    private double? _opening;

    /// <summary>
    /// Under what the frames are counted now: none while it is null. While it is empty, by the top page, and the frames
    /// from the one that brings a page to the top until time passes again count as that page's opening.
    /// </summary>
    public string? Topic { get; set; }

    public IReadOnlyDictionary<string, List<double>> Times => _times;

    /// <summary>The slowest opening of each page, while frames were counted by the top page.</summary>
    public IReadOnlyDictionary<string, double> Openings => _openings;

    public void Tick(GameLoop loop)
    {
        var drew = false;
        var began = Stopwatch.GetTimestamp();
        loop.Tick(() => drew = Draw());
        var frame = Stopwatch.GetElapsedTime(began);
        var milliseconds = (frame + UseSpareTime(began, frame)).TotalMilliseconds;

        Rest(loop, began);
        if (Topic is "")
        {
            RecordByPage(milliseconds, drew);
        }
        else if (Topic is { } topic && Counts(drew))
        {
            Record(topic, milliseconds);
        }
    }

    public void Record(string topic, double milliseconds)
    {
        if (!_times.TryGetValue(topic, out var times))
        {
            _times[topic] = times = [];
        }

        times.Add(milliseconds);
    }

    /// <summary>Saves what the surface shows, to see that the frames timed were really drawn.</summary>
    public void Save(string path)
    {
        using var picture = _surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => _surface.Dispose();

    // While pictures are made on other threads, a frame lasts as long as in the window, which rests until the next
    // sixtieth of a second: frames back to back would leave those threads less time than players' frames leave them.
    private static void Rest(GameLoop loop, long began)
    {
        if (Time.UnscaledDelta > 0 && loop.HasBackgroundWork
            && Stopwatch.GetElapsedTime(began) is var spent && spent < Walker.FrameTime)
        {
            Thread.Sleep(Walker.FrameTime - spent);
        }
    }

    // As the window does before it rests. Whatever that takes beyond the frame's sixtieth of a second delays the next
    // picture as much as a slower frame would, and is counted with this one.
    private static TimeSpan UseSpareTime(long began, TimeSpan frame)
    {
        FullCollections.UseSpareTime(Walker.FrameTime - frame);
        var late = Stopwatch.GetElapsedTime(began) - (frame > Walker.FrameTime ? frame : Walker.FrameTime);
        return late > TimeSpan.Zero ? late : TimeSpan.Zero;
    }

    // A frame of no length that changed nothing only lets work land, and a window never runs it.
    private static bool Counts(bool drew) => drew || Time.UnscaledDelta > 0;

    private void RecordByPage(double milliseconds, bool drew)
    {
        var page = TopPage();
        if (page != _lastPage || (_opening is not null && Time.UnscaledDelta == 0))
        {
            var opening = (page == _lastPage ? _opening ?? 0 : 0) + milliseconds;
            (_opening, _lastPage) = (opening, page);
            _openings[page] = Math.Max(_openings.GetValueOrDefault(page), opening);
            return;
        }

        _opening = null;
        if (Counts(drew))
        {
            Record(page, milliseconds);
        }
    }

    private string TopPage()
    {
        if (!EngineObject.IsAlive(_pages))
        {
            _pages = App.Scenes.FindAll<UIManager>().FirstOrDefault();
        }

        return _pages?.TopViewName ?? "none";
    }

    private bool Draw()
    {
        if (_hasDrawn)
        {
            return !_renderer.DrawChanges(_surface.Canvas, _viewport).IsEmpty;
        }

        _renderer.Draw(_surface.Canvas, _viewport);
        return _hasDrawn = true;
    }
}
