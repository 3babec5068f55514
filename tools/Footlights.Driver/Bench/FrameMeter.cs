using System.Diagnostics;
using SkiaSharp;

namespace Footlights.Driver.Bench;

/// <summary>
/// Runs each frame as the window does, drawing only what changed into a surface of the screen's size, and times the frames
/// that a window would show.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(Pictures.Format(Screen.Width, Screen.Height));
    private readonly Viewport _viewport = Viewport.Fit(Screen.Width, Screen.Height);
    private readonly Renderer _renderer = new();
    private readonly Dictionary<string, List<double>> _times = [];
    private UIManager? _pages;
    private bool _hasDrawn;

    /// <summary>Under what the frames are counted now: none while it is null, and by the top page while it is empty.</summary>
    public string? Topic { get; set; }

    public IReadOnlyDictionary<string, List<double>> Times => _times;

    public void Tick(GameLoop loop)
    {
        var drew = false;
        var began = Stopwatch.GetTimestamp();
        loop.Tick(() => drew = Draw());
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

        // A frame of no length that changed nothing only lets work land, and a window never runs it.
        if (Topic is { } topic && (drew || Time.UnscaledDelta > 0))
        {
            Record(topic is "" ? TopPage() : topic, milliseconds);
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
