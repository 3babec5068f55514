using System.Diagnostics;
using System.Runtime.InteropServices;
using Footlights.Game.TestScenes;
using Footlights.Hosting;

namespace Footlights.Desktop;

internal static class Program
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan PausedFrameTime = TimeSpan.FromSeconds(0.25);

    // After a frame that changed nothing, the next may come later: a slow motion loses nothing by it, and an event
    // brings the frame at once. It stays well under the clock's longest frame, so no game time is lost.
    private static readonly TimeSpan QuietFrameTime = TimeSpan.FromSeconds(1 / 30.0);

    private static int Main(string[] args) => GameHost.Run(() =>
    {
        var arguments = new Arguments(args, "--data-dir D", "--scene NAME");
        var scene = TestScene.Named(arguments["--scene"]);
        GameWindow.ConnectToDisplay();
        using var game = new GameHost(
            new HostOptions(arguments["--data-dir"]) { Scene = scene, OpenLink = LinkOpener.Open });
        using var window = new GameWindow();
        Play(game.Loop, window);
        return 0;
    }, StopNotice.Show);

    private static void Play(GameLoop loop, GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);
        var events = new EventPump(loop, window);

        // Opening an audio device can be slow, so the first picture comes first.
        loop.Tick(window.Present);
        using var speaker = Speaker.Open(App.Audio);
        while (!loop.QuitRequested)
        {
            var began = Stopwatch.GetTimestamp();
            events.Drain();
            loop.Tick(window.Present);
            Rest(began, loop.IsPaused ? PausedFrameTime : FrameTime);
            if (!loop.IsPaused && !window.HasChanged)
            {
                WaitForEvent(began, QuietFrameTime);
            }
        }
    }

    private static void Rest(long began, TimeSpan frame)
    {
        FullCollections.UseSpareTime(frame - Stopwatch.GetElapsedTime(began));
        var rest = frame - Stopwatch.GetElapsedTime(began);
        SDL_DelayNS((ulong)Math.Max(0, rest.TotalNanoseconds));
    }

    private static unsafe void WaitForEvent(long began, TimeSpan frame)
    {
        var rest = frame - Stopwatch.GetElapsedTime(began);
        if (rest > TimeSpan.Zero)
        {
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(rest.TotalMilliseconds));
        }
    }

    private static void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }
}
